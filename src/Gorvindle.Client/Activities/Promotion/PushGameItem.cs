namespace Gorvindle.Client.Activities;

/// <summary>Another app that the game promotes in its banner and its detail pop-up.</summary>
public sealed class PushGameItem
{
    public PushGameItem(JsonObject? data)
    {
        if (data is null)
        {
            return;
        }

        Name = Text(nameof(Name));
        EnName = Text(nameof(EnName));
        AppId = Text(nameof(AppId));
        WxAppId = Text(nameof(WxAppId));
        AppStoreId = Text(nameof(AppStoreId));
        AndroidPackage = Text(nameof(AndroidPackage));
        IosPackage = Text(nameof(IosPackage));
        AndroidUrl = Text(nameof(AndroidUrl));
        IosUrl = Text(nameof(IosUrl));
        OfficialUrl = Text(nameof(OfficialUrl));
        Icon = Text(nameof(Icon));
        BannerPic = Text(nameof(BannerPic));
        IsShow = Number(nameof(IsShow));
        Weight = Number(nameof(Weight));
        IsCKInstall = Number(nameof(IsCKInstall));
        DurationTime = Number(nameof(DurationTime));
        Sort = Number(nameof(Sort));
        if (data["Intial"].ToJsonObject() is { } popUp)
        {
            InternalIcon = popUp["pic"].ToText();
            Des = popUp["des"].ToText();
        }

        CorvaneSDK.RemoteLoader?.SetAsyncImage(BannerPic, image: null);
        CorvaneSDK.RemoteLoader?.SetAsyncImage(InternalIcon, image: null);

        string? Text(string key) => data[key].ToText();

        int Number(string key) => data[key]?.ToInt() ?? 0;
    }

    public string? Name { get; }

    public string? EnName { get; }

    public string? AppId { get; }

    public string? WxAppId { get; }

    public string? AppStoreId { get; }

    public string? AndroidPackage { get; }

    public string? IosPackage { get; }

    public string? AndroidUrl { get; }

    public string? IosUrl { get; }

    public string? OfficialUrl { get; }

    public string? Icon { get; }

    public string? BannerPic { get; }

    /// <summary>Only 1 lists the app.</summary>
    public int IsShow { get; } = 1;

    public int Weight { get; }

    /// <summary>1 leaves the app out once it is installed.</summary>
    public int IsCKInstall { get; }

    /// <summary>Seconds on the banner.</summary>
    public int DurationTime { get; } = 30;

    public int Sort { get; }

    /// <summary>The address of the detail pop-up's picture.</summary>
    public string? InternalIcon { get; }

    public string? Des { get; }
}
