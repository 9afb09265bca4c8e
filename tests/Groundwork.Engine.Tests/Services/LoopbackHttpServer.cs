/*
 * Gives HTTP tests a real local endpoint with predictable answers and no outside network. The
 * constructor starts listening and launches AcceptLoop, which hands each connection to its own
 * Answer task; Answer reads the path and picks the reply. The stop token is shared by the loop and
 * by hanging answers, so Dispose ends both.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Groundwork.Engine.Tests.Services;

/// <summary>A tiny HTTP server on 127.0.0.1 answering "/ok" with 200, "/hang" never, and everything else with 404.</summary>
public sealed class LoopbackHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; UrlFor reads it
    /// from the endpoint.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    /// <summary>Starts listening on a free port.</summary>
    public LoopbackHttpServer()
    {
        listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    /// <summary>The address of a path on this server.</summary>
    public string UrlFor(string path) => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    /// <summary>A port on 127.0.0.1 that nothing listens on.</summary>
    public static int ClosedPort()
    {
        // Briefly listening on port 0 finds a free port, and stopping releases it so that
        // connections there are refused.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>Stops listening and lets a hanging answer go.</summary>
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
                // Cancelling the token or stopping the listener surfaces here as one of these
                // exceptions, which is the normal way out of the loop.
                return;
            }
            // The answer isn't awaited, so a client on /hang doesn't hold up the next connection.
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var path = await ReadRequestPath(stream);
            if (path == "/hang")
            {
                // The empty continuation absorbs the cancellation, so the task ends normally and
                // the client is closed without a response.
                await Task.Delay(Timeout.Infinite, stop.Token).ContinueWith(_ => { });
                return;
            }
            var status = path == "/ok" ? "200 OK" : "404 Not Found";
            var response = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(response);
        }
    }

    private static async Task<string> ReadRequestPath(NetworkStream stream)
    {
        var buffer = new byte[4096];
        var text = new StringBuilder();
        // A request may arrive in several pieces, so reading goes on until the blank line that
        // ends the headers.
        while (!text.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer);
            // Zero bytes mean that the client has closed its side; whatever arrived is still
            // parsed.
            if (read == 0)
                break;
            text.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        // GET /ok HTTP/1.1 splits into three parts and the second is the path. An empty request
        // has no second part and gives an empty path, which is answered with 404.
        var requestLine = text.ToString().Split("\r\n")[0].Split(' ');
        return requestLine.Length > 1 ? requestLine[1] : "";
    }
}
