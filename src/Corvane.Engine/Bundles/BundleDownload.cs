using Corvane.Engine.Platform;
using Corvane.Engine.Timing;

namespace Corvane.Engine.Bundles;

/// <summary>A bundle on its way from the cache or, failing that, from its address. Asking <see cref="IsDone"/> moves it along.</summary>
public sealed class BundleDownload : IWait
{
    const int MaxBytes = 512 << 20;

    readonly World world = World.Current;
    readonly BundleLibrary library;
    readonly string url;
    readonly uint checksum;
    readonly string? cacheFile;
    Request<Bundle>? opening;
    WebRequest? transfer;

    internal BundleDownload(BundleLibrary library, string url, Guid hash, uint checksum)
    {
        (this.library, this.url, this.checksum) = (library, url, checksum);
        if (hash != Guid.Empty)
            cacheFile = Path.Combine(world.Machine.CacheFolder, "bundles", hash.ToString("N"));
        if (IsReadInPlace)
            opening = library.OpenFile(url, checksum);
        else if (cacheFile != null && world.Files.Exists(cacheFile))
            opening = new Request<Bundle>(() => library.Open(world.Files.OpenRead(cacheFile), checksum));
        else
            transfer = Fetch(url);
    }

    public bool IsDone
    {
        get
        {
            if (IsReadInPlace)
                return opening!.IsDone;
            // A cached copy that has gone bad is as good as none.
            if (transfer == null && opening is { IsDone: true, Result: null })
                (opening, transfer) = (null, Fetch(url));
            if (opening == null && transfer is { IsDone: true, Body: { } body })
                opening = new Request<Bundle>(() => Accept(body));
            return opening == null ? Error != null : opening.IsDone && (transfer != null || opening.Result != null);
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => transfer?.Progress ?? 0;

    /// <summary>Why the bytes never came. Downloaded bytes that are no sound bundle leave neither an error nor a bundle.</summary>
    public string? Error => IsReadInPlace ? opening!.Error : transfer?.Error;

    public Bundle? Bundle => opening is { IsDone: true } ? opening.Result : null;

    /// <summary>A packaged file that is not bound for the cache need not pass through memory.</summary>
    bool IsReadInPlace => cacheFile == null && !IsWebAddress(url);

    /// <summary>A GET that also takes the path of a packaged file for an address.</summary>
    public static WebRequest Fetch(string url)
    {
        var world = World.Current;
        if (IsWebAddress(url))
            return world.Web.Get(url, MaxBytes);
        var request = new WebRequest();
        var library = BundleLibrary.Current;
        world.Workers.Run(() =>
        {
            var read = new Request<byte[]>(() => library.ReadPackaged(url, world.Files.ReadBytes), onWorker: false);
            request.Finish(read.Result, read.Error);
        });
        return request;
    }

    static bool IsWebAddress(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    Bundle Accept(byte[] body)
    {
        var bundle = library.Reading(url, () => library.Open(new MemoryStream(body), checksum));
        try
        {
            if (cacheFile != null)
                world.Files.Replace(cacheFile, body);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            world.Log.Write($"Could not cache {url}: {failure.Message}");
        }
        return bundle;
    }
}
