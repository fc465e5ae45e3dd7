/*
 * Accepts connections in a background loop that starts with the object, and gives each one its own
 * task, which reads the request line and writes a fixed reply. Dispose cancels the shared token,
 * which ends the loop and lets go of the connections held without an answer.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TaxiShift.Engine.Tests.Web;

/// <summary>
/// A tiny HTTP server on the loopback port the system hands out. Each path answers one way:
/// "/ok" a short text, "/missing" 404, "/big" 4 KB with no declared length, "/declared" a declared
/// 4 KB length, anything else never answers.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer()
    {
        // Must come before Base is read: with port 0 the real port is known only once the listener
        // is bound.
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Base => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a connection that never gets its answer does not hold up the next
            // one.
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var reader = new StreamReader(stream, Encoding.ASCII);
            // "GET /ok HTTP/1.1" gives "/ok". A connection closed before sending a line gives "",
            // which gets no answer.
            var path = (await reader.ReadLineAsync())?.Split(' ').ElementAtOrDefault(1) ?? "";
            string head = path switch
            {
                "/ok" => "HTTP/1.1 200 OK\r\nContent-Length: 5\r\nConnection: close\r\n\r\nhello",
                "/missing" => "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n",
                "/big" => "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n" + new string('x', 4096),
                "/declared" => "HTTP/1.1 200 OK\r\nContent-Length: 4096\r\nConnection: close\r\n\r\n",
                _ => "",
            };
            if (head.Length == 0)
            {
                try { await Task.Delay(Timeout.Infinite, stop.Token); } catch (OperationCanceledException) { }
                return;
            }
            // A client may hang up before the whole reply is written.
            try { await stream.WriteAsync(Encoding.ASCII.GetBytes(head)); } catch (IOException) { }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
