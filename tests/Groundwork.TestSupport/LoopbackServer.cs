using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Groundwork.TestSupport;

/// <summary>
/// A small HTTP server on 127.0.0.1 for tests: it answers "/ok" and the bodies it is given by path with 200, the redirects it is
/// given with 302, other paths with 404, never answers "/hang", and remembers every path and query asked for.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly ConcurrentDictionary<string, string> bodies = new();
    private readonly ConcurrentDictionary<string, string> redirects = new();
    private readonly ConcurrentQueue<string> requested = new();

    /// <summary>Starts listening on a free port.</summary>
    public LoopbackServer()
    {
        bodies["/ok"] = "";
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>Every path (with its query) asked for, in order of arrival.</summary>
    public IReadOnlyList<string> Requested => requested.ToArray();

    /// <summary>The address of a path on this server.</summary>
    public string UrlFor(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>A port on 127.0.0.1 that nothing listens on.</summary>
    public static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>Serves a body with status 200 at a path.</summary>
    public void Serve(string path, string body) => bodies[path] = body;

    /// <summary>Answers a path with a 302 redirect to the location (absolute or relative).</summary>
    public void Redirect(string path, string location) => redirects[path] = location;

    /// <summary>Stops listening and lets hanging answers go.</summary>
    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var target = await ReadTarget(stream);
            requested.Enqueue(target);
            var path = target.Split('?')[0];
            if (path == "/hang")
            {
                await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
                return;
            }
            var found = bodies.TryGetValue(path, out var body);
            var content = Encoding.UTF8.GetBytes(found ? body ?? "" : "");
            var status = found ? "200 OK" : "404 Not Found";
            if (redirects.TryGetValue(path, out var location))
                status = $"302 Found\r\nLocation: {location}";
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(head);
            await stream.WriteAsync(content);
        }
    }

    private static async Task<string> ReadTarget(NetworkStream stream)
    {
        var buffer = new byte[4096];
        var text = new StringBuilder();
        while (!text.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0)
                break;
            text.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        var requestLine = text.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : "";
    }
}
