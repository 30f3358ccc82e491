namespace Gorvindle.Client.Ads;

/// <summary>The long and the short native ad, which lie under panels and are replaced after each.</summary>
public sealed class NativeAd : IADListener
{
    private const int LongForm = 0;
    private const int ShortForm = 1;

    private TXNative? nativeAd;
    private TXNative? shortNativeAd;
    private bool _isLoading;

    public NativeAd() => EventMgr.ins.register(EVENT_KEY.ON_RESUME, OnResume, this);

    public void Init()
    {
        if (_isLoading || CorvaneSDK.IsNewUser || CorvaneSDK.Config is not { IsOpenNativeAds: true })
        {
            return;
        }

        // One that exists is kept: it may be on the screen, and nothing could close it once it was replaced.
        nativeAd ??= Build(LongForm);
        shortNativeAd ??= Build(ShortForm);
    }

    public void show() => Show(ref nativeAd);

    public void showShort() => Show(ref shortNativeAd);

    public void HideAll()
    {
        Drop(ref nativeAd);
        Drop(ref shortNativeAd);
        Init();
    }

    /// <param name="type">1 for the short form; anything else is the long one.</param>
    public void HideByType(int type)
    {
        Drop(ref type == ShortForm ? ref shortNativeAd : ref nativeAd);
        Init();
    }

    public void OnAdLoaded(ADBase target) => _isLoading = false;

    public void OnCached(ADBase target) => _isLoading = false;

    public void OnAdShown(ADBase target) => _isLoading = false;

    public void OnError(ADBase target, int errCode, string errMsg) => _isLoading = false;

    private static string? _getID(int type)
    {
        var config = CorvaneSDK.Config!;
        var id = config.AndNativeId?.Split(',').ElementAtOrDefault(type);
        CommFun.Log($"NativeAd ID: {id} IsOpenNaitve = {config.IsOpenNativeAds}");
        return id;
    }

    private static void Drop(ref TXNative? slot)
    {
        slot?.CloseNativeExpressAd();
        slot = null;
    }

    private TXNative? Build(int type)
    {
        if (_getID(type) is not { Length: > 0 } id)
        {
            return null;
        }

        _isLoading = true;
        var ad = new TXNative(id);
        ad.Load();
        return ad;
    }

    private void Show(ref TXNative? slot)
    {
        if (slot is not null)
        {
            slot.Show();
            return;
        }

        Init();
        slot?.IsCanShow = true;
    }

    private void OnResume(EventParam? p)
    {
        shortNativeAd?.OnResume(p);
        nativeAd?.OnResume(p);
    }
}
