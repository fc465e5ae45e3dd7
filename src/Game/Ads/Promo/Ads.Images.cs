using TaxiShift.Engine.Imaging;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Sequences;

namespace TaxiShift.Game.Ads.Promo;

public sealed partial class Ads
{
    /// <summary>
    /// One slot picture: from memory when this address and version were loaded before, else from the cache
    /// file (its write time refreshed so the 30-day clean keeps it), else downloaded and written to the cache.
    /// A picture that does not decode counts as not found; a bad cache file is deleted and fetched again.
    /// </summary>
    private IEnumerator<Wait> FetchImage(string url, ImageFetch into)
    {
        var address = ImageAddress.Parse(url);
        if (CachedURLs.TryGetValue(address.Base, out var version) && version == address.Version
            && CachedTextures.TryGetValue(address.Base, out var known))
        {
            into.Result = known;
            yield break;
        }

        var path = cache.PathFor(address);
        if (path != null && UseCaching && File.Exists(path))
        {
            var read = Web.Get(new Uri(path).AbsoluteUri, RequestTimeout, MaxImageBytes);
            yield return Wait.For(read);
            var fromFile = read.Error == null ? ImageDecoder.Decode(read.Bytes, out _) : null;
            if (fromFile != null)
            {
                Touch(path);
                Remember(address, fromFile, into);
                yield break;
            }
            TryDelete(path);
        }

        var download = Web.Get(url, RequestTimeout, MaxImageBytes);
        yield return Wait.For(download);
        var picture = download.Error == null ? ImageDecoder.Decode(download.Bytes, out var decodeError) : null;
        if (picture == null)
        {
            Log.Warning($"promo picture {url} not loaded: {download.Error ?? "not a picture"}");
            yield break;
        }
        if (path != null) Write(path, download.Bytes);
        Remember(address, picture, into);
    }

    private void Remember(ImageAddress address, Texture picture, ImageFetch into)
    {
        CachedTextures[address.Base] = picture;
        CachedURLs[address.Base] = address.Version;
        into.Result = picture;
    }

    private void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (IOException e)
        {
            Log.Warning($"could not refresh {path}: {e.Message}");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException e)
        {
            Log.Warning($"could not delete {path}: {e.Message}");
        }
    }

    private void Write(string path, byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        catch (IOException e)
        {
            Log.Warning($"could not cache {path}: {e.Message}");
        }
    }
}
