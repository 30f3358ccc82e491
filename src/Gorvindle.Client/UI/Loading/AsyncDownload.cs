using System.Globalization;

namespace Gorvindle.Client.UI;

/// <summary>Shows pictures from the web, and keeps each as a PNG file so that it is downloaded only once.</summary>
/// <param name="Target">Runs the routines, which end with it.</param>
public sealed class AsyncDownload(Component Target)
{
    private const int ByteLimit = 4 * 1024 * 1024;
    private const float TimeoutSeconds = 20;

    private readonly string _path = MakeFolder();

    /// <summary>A hash of the address that is the same in every run.</summary>
    public static string CacheName(string url)
    {
        Span<int> hashes = [5381, 5381];
        for (var i = 0; i < url.Length && url[i] != 0; i++)
        {
            hashes[i % 2] = unchecked(hashes[i % 2] * 33) ^ url[i];
        }

        return unchecked(hashes[0] + hashes[1] * 1566083941).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Runs <paramref name="callback"/> once the picture is set, or <paramref name="whenFailed"/> if the download
    /// fails. Without an image it only fills the cache, and does nothing for an address that is cached.
    /// </summary>
    public void SetAsyncImage(string? url, RawImage? image, Action? callback = null, Action? whenFailed = null)
    {
        if (string.IsNullOrEmpty(url))
        {
            CommFun.Log(" url is empty !! ");
            return;
        }

        var request = new Request(url, Path.Combine(_path, CacheName(url)), image, callback, whenFailed);
        if (!File.Exists(request.CacheFile))
        {
            Target.StartRoutine(Download(request));
        }
        else if (image is not null)
        {
            Target.StartRoutine(LoadCached(request));
        }
    }

    /// <summary>Fetches without caching. The callback gets no bytes when the request fails.</summary>
    public void LoadBytes(string url, Action<byte[]> callback)
    {
        Target.StartRoutine(Fetch());

        IEnumerator<Wait> Fetch()
        {
            using var call = Web.Send(Query(url));
            yield return call.Done;
            CommFun.Log($"获取缓存文件: {url}");
            callback(call.Reply.IsSuccess ? call.Reply.Bytes : []);
        }
    }

    private static WebQuery Query(string url) => new(url) { ByteLimit = ByteLimit, TimeoutSeconds = TimeoutSeconds };

    private static IEnumerator<Wait> Download(Request request)
    {
        CommFun.Log($"downloading new image:{request.CacheFile},{request.Url}");
        using var call = Web.Send(Query(request.Url) with { WantsPicture = true });
        yield return call.Done;
        if (call.Reply.Texture is { } texture)
        {
            request.Deliver(texture);
            Save(texture, request.CacheFile);
        }
        else
        {
            Log.Info($"downloading Fail : {call.Reply.Error}");
            request.WhenFailed?.Invoke();
        }
    }

    private IEnumerator<Wait> LoadCached(Request request)
    {
        CommFun.Log($"获取缓存文件: {request.CacheFile},{request.Url}");
        yield return Wait.NextFrame;
        if (Read(request.CacheFile) is { } texture)
        {
            request.Deliver(texture);
        }
        else
        {
            Target.StartRoutine(Download(request));
        }
    }

    private static Texture? Read(string file)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return null;
        }
    }

    private static void Save(Texture texture, string file) => TryWrite(() =>
    {
        AtomicFile.Write(file, texture.EncodePng());
        CommFun.Log($"缓存文件:{file}");
    });

    private static string MakeFolder()
    {
        var folder = Platform.DataFolder.Join("ImageCache");
        TryWrite(() => Directory.CreateDirectory(folder));
        return folder;
    }

    /// <summary>Pictures still show when the cache cannot be written.</summary>
    private static void TryWrite(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Log.Info($"Save Cahe Fail : {exception.Message}");
        }
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private sealed record Request(string Url, string CacheFile, RawImage? Image, Action? Callback, Action? WhenFailed)
    {
        public void Deliver(Texture texture)
        {
            Image?.Texture = texture;
            Callback?.Invoke();
        }
    }
}
