namespace Gorvindle.Client.Sdk;

/// <summary>The identity and switches of this build of the app.</summary>
public sealed partial class CvAppConfig
{
    private static CvAppConfig? _ins;

    public CvAppConfig() => _ins = this;

    /// <summary>The settings made last; the shipped ones when none have been made yet.</summary>
    public static CvAppConfig Ins => _ins ?? Shipped();

    public bool IsDevelop { get; set; }

    public bool IsDebug { get; set; }

    public string tagForLog { get; set; } = "corvaneSDK___";

    public string AppId { get; set; } = "";

    public int ResPathId { get; set; } = 1;

    public ELanguage Language { get; set; } = ELanguage.CN;

    public bool IsRemoteTestOpt { get; set; }

    private static CvAppConfig Shipped() => new()
    {
        AppId = "gorvindle",
        Language = Locale.Tongue == Tongue.Chinese ? ELanguage.CN : ELanguage.EN,
    };
}
