/*
 * Fetches the bytes behind an address without making the caller wait. Get hands back a WebRequest
 * at once and picks the route by scheme: a pool thread reads files, an async download handles http
 * and https. Both routes finish by calling Succeed with the bytes or Fail with a message, so bad
 * addresses, missing files and network errors reach the caller through the request.
 */
using System.Net.Http;

namespace TaxiShift.Engine.Web;

/// <summary>GET requests for http, https and file addresses, with a timeout and a size cap.</summary>
public sealed class WebClient
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public const long DefaultMaxBytes = 8 * 1024 * 1024;

    /// <summary>
    /// The built-in timeout is off because each download brings its own; otherwise the client's
    /// default would cut off longer limits.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>Starts a request; the answer arrives later on <see cref="WebRequest.IsDone"/>.</summary>
    public WebRequest Get(string url, TimeSpan? timeout = null, long maxBytes = DefaultMaxBytes)
    {
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            request.Fail($"not an address: {url}");
            return request;
        }
        var limit = timeout ?? DefaultTimeout;
        // Task.Run keeps the disk read off the calling thread.
        if (uri.IsFile) _ = Task.Run(() => ReadFile(request, uri.LocalPath, maxBytes));
        else if (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) _ = FetchAsync(request, uri, limit, maxBytes);
        else request.Fail($"unsupported address scheme '{uri.Scheme}'");
        return request;
    }

    private static void ReadFile(WebRequest request, string path, long maxBytes)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) { request.Fail($"file not found: {path}"); return; }
            if (info.Length > maxBytes) { request.Fail($"file too large ({info.Length} bytes, limit {maxBytes})"); return; }
            request.Succeed(File.ReadAllBytes(path));
        }
        catch (Exception e)
        {
            request.Fail(e.Message);
        }
    }

    private static async Task FetchAsync(WebRequest request, Uri uri, TimeSpan timeout, long maxBytes)
    {
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            // Returns once the headers are in, so status and declared length are checked before
            // the body is downloaded. The same token limits the body reads below.
            using var response = await Http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                request.Fail($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
                return;
            }
            if (response.Content.Headers.ContentLength is long len && len > maxBytes)
            {
                request.Fail($"answer too large ({len} bytes, limit {maxBytes})");
                return;
            }
            await using var stream = await response.Content.ReadAsStreamAsync(cts.Token).ConfigureAwait(false);
            using var buffer = new MemoryStream();
            var chunk = new byte[16384];
            int read;
            while ((read = await stream.ReadAsync(chunk, cts.Token).ConfigureAwait(false)) > 0)
            {
                // A response may declare no length, so the running total is checked before each
                // write. With a limit of 20000, 16384 bytes held plus 5000 read makes 21384 and
                // fails; exactly 20000 passes.
                if (buffer.Length + read > maxBytes)
                {
                    request.Fail($"answer too large (over {maxBytes} bytes)");
                    return;
                }
                buffer.Write(chunk, 0, read);
            }
            request.Succeed(buffer.ToArray());
        }
        catch (OperationCanceledException)
        {
            // Only the timer cancels this token, hence the timeout message.
            request.Fail($"timed out after {timeout.TotalSeconds:0.#} s");
        }
        catch (Exception e)
        {
            request.Fail(e.Message);
        }
    }
}
