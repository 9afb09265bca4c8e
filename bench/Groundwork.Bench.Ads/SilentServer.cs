using System.Net;
using System.Net.Sockets;

namespace Groundwork.Bench.Ads;

/// <summary>A server on 127.0.0.1 that accepts every connection and never answers, the worst a network can do to a waiting request.</summary>
internal sealed class SilentServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly List<TcpClient> held = new();
    private int accepted;

    /// <summary>Starts listening on a free port.</summary>
    public SilentServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Connections taken so far.</summary>
    public int Accepted => Volatile.Read(ref accepted);

    /// <summary>The address of a path on this server.</summary>
    public string UrlFor(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>Stops listening and drops every held connection.</summary>
    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        lock (held)
            foreach (var client in held)
                client.Dispose();
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                Interlocked.Increment(ref accepted);
                lock (held)
                    held.Add(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }
}
