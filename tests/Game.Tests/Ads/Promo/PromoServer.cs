/*
 * Answers requests from a table of routes that tests fill with Serve, and counts requests per path
 * for Hits. The constructor finds a free port and starts the accept loop, which hands each request
 * to its own task so that a delayed route does not hold up the others. Routes may change while the
 * server runs.
 */
using System.Collections.Concurrent;
using System.Net;

namespace TaxiShift.Game.Tests.Ads.Promo;

/// <summary>A real HTTP server on 127.0.0.1 serving promo lists and pictures, with failures on demand.</summary>
public sealed class PromoServer : IDisposable
{
    private readonly HttpListener listener;
    /// <summary>
    /// Concurrent, as are the hits, because the test thread writes routes while request tasks read
    /// them.
    /// </summary>
    private readonly ConcurrentDictionary<string, (int Status, byte[] Body, int DelayMs)> routes = new();
    private readonly ConcurrentDictionary<string, int> hits = new();

    public PromoServer()
    {
        var random = new Random();
        // A listener that failed to start on a taken port is spent: each attempt gets a new one.
        for (int attempt = 0; ; attempt++)
        {
            // Gives a port from 20000 to 59999. Up to twenty failed starts are retried; the next
            // failure leaves the constructor as an exception.
            Port = random.Next(20000, 60000);
            var candidate = new HttpListener();
            candidate.Prefixes.Add($"http://127.0.0.1:{Port}/");
            try
            {
                candidate.Start();
                listener = candidate;
                break;
            }
            catch (HttpListenerException) when (attempt < 20)
            {
                candidate.Close();
            }
        }
        // Started only once listener is set, because the loop reads that field straight away.
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Base => $"http://127.0.0.1:{Port}";

    /// <summary>
    /// Replaces the whole route, status and delay included. A request that has already looked up
    /// its route keeps the old one.
    /// </summary>
    public void Serve(string path, byte[] body, int status = 200, int delayMs = 0) => routes[path] = (status, body, delayMs);
    public void Serve(string path, string body, int status = 200, int delayMs = 0) => Serve(path, System.Text.Encoding.UTF8.GetBytes(body), status, delayMs);

    public int Hits(string path) => hits.TryGetValue(path, out var n) ? n : 0;

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (!listener.IsListening)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        // The path leaves out the query, so versions of a picture share one route and one count.
        var path = context.Request.Url!.AbsolutePath;
        // Counted before the lookup and the delay, so unknown paths and unfinished answers count
        // too.
        hits.AddOrUpdate(path, 1, (_, n) => n + 1);
        try
        {
            if (!routes.TryGetValue(path, out var route)) route = (404, Array.Empty<byte>(), 0);
            if (route.DelayMs > 0) await Task.Delay(route.DelayMs);
            context.Response.StatusCode = route.Status;
            context.Response.ContentLength64 = route.Body.Length;
            await context.Response.OutputStream.WriteAsync(route.Body);
            context.Response.Close();
        }
        catch (Exception)
        {
            // The client gave up (a timeout test); nothing to do.
        }
    }

    public void Dispose()
    {
        // Stop turns IsListening false, which the accept loop's filter needs in order to end
        // quietly.
        listener.Stop();
        listener.Close();
    }
}
