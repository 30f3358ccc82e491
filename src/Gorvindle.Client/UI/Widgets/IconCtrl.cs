namespace Gorvindle.Client.UI;

/// <summary>Replaces the template's picture of an activity with the one on the content host, if there is one.</summary>
public sealed class IconCtrl : Component
{
    /// <summary>The setting that holds the address of the content host; empty for none.</summary>
    public const string HostSetting = "ContentHost";

    public EIConType IconType { get; set; }

    /// <summary>Null when no host is set or the activity has no icon.</summary>
    public static string? IconUrl(int templateSet, EIConType type)
    {
        var host = Platform.Settings.Get(HostSetting, "").TrimEnd('/');
        return host.Length > 0 && IconPath(templateSet, type) is { } path ? $"{host}/{path}" : null;
    }

    protected override void WhenWoken() => EventMgr.ins.register(EVENT_KEY.INIT_OVER, SetIcon, this);

    protected override void WhenStarted() => SetIcon(null);

    protected override void WhenDestroyed() => EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, SetIcon, this);

    private static string? IconPath(int templateSet, EIConType type) => (type, templateSet) switch
    {
        (EIConType.Miaosha, 5) => "ZJM_miaosha.png",
        (EIConType.Miaosha, _) => "UI_zhengdianmiaosha.png",
        (EIConType.Manghe, 1) => "1a5f3e57-4926-4cfb-9f5a-746e9398492b.png",
        (EIConType.Manghe, _) => "dlmh_icon.png",
        (EIConType.Doudong, 5) => "ZJM_fenzhonghongbao01.png",
        (EIConType.Doudong, _) => "fenzhonghongbao.png",
        (EIConType.Piaofu, 5) => "ZJM_piaofuhongbao.png",
        (EIConType.Piaofu, _) => "piaofuhongbao.png",
        (EIConType.Jieti, 1) => "red_bag.png",
        (EIConType.Jieti, 5) => "ZJM_jieti.png",
        (EIConType.Jieti, _) => "img/748c04e1-b6b2-4045-b363-76e4177c7e5c.png",
        (EIConType.Shoutu, _) => "red_bag11111.png",
        _ => null,
    };

    private void SetIcon(EventParam? _)
    {
        if (CorvaneSDK.Config is not null
            && CorvaneSDK.RemoteLoader is { } loader
            && IconUrl(CvAppConfig.Ins.ResPathId, IconType) is { } url
            && Node.Get<RawImage>() is { Texture: null } image)
        {
            Node.Active = false;
            loader.SetAsyncImage(url, image, Reveal, whenFailed: Reveal);
        }
    }

    private void Reveal()
    {
        if (!IsDestroyed)
        {
            Node.Active = true;
        }
    }
}
