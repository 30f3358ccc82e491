namespace Gorvindle.Client.Activities;

/// <summary>Another app that the game promotes in its banner and its detail pop-up.</summary>
/// <remarks>
/// Its addresses come from the server and are fetched by the game and opened by the host, so any that is not an
/// http or https address is left out: it is neither fetched nor opened.
/// </remarks>
public sealed class PushGameItem
{
    private const int DefaultDurationTime = 30;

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
        AndroidUrl = Address(nameof(AndroidUrl), Text(nameof(AndroidUrl)));
        IosUrl = Text(nameof(IosUrl));
        OfficialUrl = Address(nameof(OfficialUrl), Text(nameof(OfficialUrl)));
        Icon = Text(nameof(Icon));
        BannerPic = Address(nameof(BannerPic), Text(nameof(BannerPic)));
        IsShow = Number(nameof(IsShow));
        Weight = Number(nameof(Weight));
        IsCKInstall = Number(nameof(IsCKInstall));

        // A banner that rotated at once, or never, would be useless; the timer also needs a positive period.
        DurationTime = Number(nameof(DurationTime)) is > 0 and var seconds ? seconds : DefaultDurationTime;
        Sort = Number(nameof(Sort));
        if (data["Intial"].ToJsonObject() is { } popUp)
        {
            InternalIcon = Address(nameof(InternalIcon), popUp["pic"].ToText());
            Des = popUp["des"].ToText();
            EnDes = popUp["des_en"].ToText();
        }

        foreach (var picture in (ReadOnlySpan<string?>)[BannerPic, InternalIcon])
        {
            if (picture is not null)
            {
                CorvaneSDK.RemoteLoader?.SetAsyncImage(picture, image: null);
            }
        }

        string? Text(string key) => data[key].ToText();

        int Number(string key) => data[key]?.ToInt() ?? 0;

        string? Address(string field, string? text)
        {
            if (string.IsNullOrEmpty(text))
            {
                return null;
            }

            if (AddressPolicy.Allows(text, out _))
            {
                return text;
            }

            CommFun.Log($"push game {AppId}: {field} is not a web address and is left out");
            return null;
        }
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

    /// <summary>Seconds on the banner; always positive.</summary>
    public int DurationTime { get; } = DefaultDurationTime;

    public int Sort { get; }

    /// <summary>The address of the detail pop-up's picture.</summary>
    public string? InternalIcon { get; }

    public string? Des { get; }

    /// <summary>The English description, where the configuration gives one.</summary>
    public string? EnDes { get; }
}
