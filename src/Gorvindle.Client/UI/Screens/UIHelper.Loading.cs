namespace Gorvindle.Client.UI;

/// <summary>The screen layer's way to load scenes, screens and keyed assets.</summary>
public static partial class UIHelper
{
    /// <summary>A failed load is logged, and gives a handle that is not valid.</summary>
    public static Task<AssetHandle<T>> loadT<T>(string findName)
        where T : class => LoadKeyed<T>(findName, "载入错误!错误文件的路径" + findName);

    public static Task<AssetHandle<T>> loadT<T>(AssetLink findName)
        where T : class => LoadKeyed<T>(findName.Key, "载入错误!");

    public static void ReleaseInstance<T>(AssetHandle<T> handle)
        where T : class => handle.Release();

    private static async Task<AssetHandle<T>> LoadKeyed<T>(string key, string failureText)
        where T : class
    {
        var handle = await Assets.LoadAsync<T>(key);
        if (!handle.IsValid)
        {
            Log.Info(typeof(T).Name + failureText);
        }

        return handle;
    }
}
