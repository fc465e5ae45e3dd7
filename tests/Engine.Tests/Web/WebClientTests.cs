/*
 * Runs the web client against a loopback server and a temporary folder, checking both the bytes it
 * delivers and the error texts it ends with. Requests finish in the background, so each one goes
 * through Finish, which polls until it is done, before anything is asserted.
 */
using TaxiShift.Engine.Web;

namespace TaxiShift.Engine.Tests.Web;

public sealed class WebClientTests : IDisposable
{
    /// <summary>
    /// Below the 4096 bytes that "/big" sends and "/declared" announces, and far above the five of
    /// "/ok".
    /// </summary>
    private const long Cap = 1024;

    private readonly LoopbackServer server = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("taxi-shift-web-");

    /// <summary>
    /// xUnit makes a new instance for each case, so each has its own server and folder. The file is
    /// one byte over the cap, the smallest size that must be refused.
    /// </summary>
    public WebClientTests() => File.WriteAllBytes(Path.Combine(folder.FullName, "big.json"), new byte[Cap + 1]);

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("/missing", "HTTP 404")]
    [InlineData("/big", "too large")]
    [InlineData("/declared", "too large")]
    [InlineData("/silent", "timed out")]
    public void A_failed_web_request_ends_with_an_error_text_and_no_bytes(string path, string error)
    {
        // Only the silent server should run into the timeout: a busy machine may take a while over the rest.
        var timeout = TimeSpan.FromMilliseconds(path == "/silent" ? 300 : 5000);
        var request = Finish(new WebClient().Get(server.Base + path, timeout, Cap));

        Assert.Contains(error, request.Error);
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void Web_and_file_addresses_deliver_their_bytes()
    {
        // The space becomes %20 in the address, so the client has to unescape it to find the file.
        var picture = Path.Combine(folder.FullName, "slot 1.png");
        File.WriteAllBytes(picture, [1, 2, 3]);
        var client = new WebClient();

        var web = Finish(client.Get(server.Base + "/ok", maxBytes: Cap));
        var file = Finish(client.Get(new Uri(picture).AbsoluteUri, maxBytes: Cap));

        Assert.Null(web.Error);
        Assert.Equal("hello", web.Text);
        Assert.Null(file.Error);
        Assert.Equal([1, 2, 3], file.Bytes);
    }

    [Theory]
    [InlineData("file:///no/such/picture.png", "not found")]
    [InlineData("{folder}/big.json", "too large")]
    [InlineData("ftp://example.com/list.json", "unsupported")]
    [InlineData("Main.json", "not an address")]
    [InlineData("", "not an address")]
    public void Addresses_the_client_cannot_read_fail_with_a_reason(string url, string error)
    {
        // Attribute arguments must be constants, so the folder's address is filled in here.
        var request = Finish(new WebClient().Get(url.Replace("{folder}", new Uri(folder.FullName).AbsoluteUri), maxBytes: Cap));

        Assert.Contains(error, request.Error);
    }

    private static WebRequest Finish(WebRequest request)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!request.IsDone && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(5);
        // Turns a request that never ends into a failure naming its address, after 10 seconds,
        // instead of a hung test run.
        Assert.True(request.IsDone, $"no answer from {request.Url}");
        return request;
    }
}
