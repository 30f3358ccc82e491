using System.Globalization;

namespace Gorvindle.Client.Sdk;

public sealed partial class CvAppConfig
{
    /// <summary>This game's values. Each deployment value can be replaced by the setting of the same name.</summary>
    private static CvAppConfig Shipped()
    {
        var isChinese = Locale.Tongue == Tongue.Chinese;
        var app = new CvAppConfig
        {
            Language = isChinese ? ELanguage.CN : ELanguage.EN,
            CurrentSafeTime = CommFun.Str2Int(Setting(nameof(CurrentSafeTime))),
            IsDevelop = Flag(nameof(IsDevelop)),
            IsDebug = Flag(nameof(IsDebug)),
            IsSkipVideoAd = Flag(nameof(IsSkipVideoAd)),
            IsRemoteTestOpt = Flag(nameof(IsRemoteTestOpt)),
            AppId = Setting(nameof(AppId), "gorvindle"),
            Channel = Setting(nameof(Channel), "desktop"),
            ScorePanelNames = [BtnDefined.RedBagBtn, BtnDefined.HelpBtn],
            IOSID = Setting(nameof(IOSID)),
            WxAppId = Setting(nameof(WxAppId)),
            BuglyAndId = Setting(nameof(BuglyAndId)),
            IosVideoAdID = Setting(nameof(IosVideoAdID)),
            AndVideoAdID = Setting(nameof(AndVideoAdID)),
            QSTxVideoIds = Setting(nameof(QSTxVideoIds)),
            AndUMKey = Secret(nameof(AndUMKey)),
            WxAppSecret = Secret(nameof(WxAppSecret)),
            VerifyKey = Secret(nameof(VerifyKey)),
        };
        app.InvitationUrl = Setting(nameof(InvitationUrl), app.InvitationUrl);
        app.SInvitationUrl = Setting(nameof(SInvitationUrl), app.SInvitationUrl);
        app.WxShareImageUrl = Setting(nameof(WxShareImageUrl), app.WxShareImageUrl);
        app.WxShareTitle = isChinese ? app.WxShareTitle : "Gorvindle: aim, fire, and clear every brick!";
        var keyText = Setting(nameof(ApprenticeCodeKey), $"{app.ApprenticeCodeKey}");
        if (byte.TryParse(keyText, CultureInfo.InvariantCulture, out var key) && key < 0x80)
        {
            app.ApprenticeCodeKey = key;
        }
        else
        {
            Diagnostics.Error($"The setting {nameof(ApprenticeCodeKey)} must be from 0 to 127; the default is used.");
        }

        return app;
    }

    private static string Setting(string key, string fallback = "") => Platform.Settings.Get(key, fallback);

    private static bool Flag(string key) => Setting(key).ToUpperInvariant() is "TRUE" or "1";

    private static string Secret(string key)
    {
        var secret = Setting(key);
        LogMask.AddSecret(secret);
        return secret;
    }
}
