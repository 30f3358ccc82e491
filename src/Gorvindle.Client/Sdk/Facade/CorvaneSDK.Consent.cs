namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    private const string ConsentKey = "YSXY";

    /// <summary>The consent switch as it was last acted on.</summary>
    private static bool _preYSXYOpt;

    /// <summary>While the local layers are being read, it is not known yet whether consent is needed.</summary>
    private static bool _isReadingLocalConfig;

    /// <summary>Whether the player has consented, or need not.</summary>
    public static bool IsPolicyGrant() =>
        !_isReadingLocalConfig && (Config is not { IsOpenYSXY: true } || Storage.getBool(ConsentKey));

    public static void SubMitPolicyGrantResult(bool rst) => Storage.setBool(ConsentKey, rst);

    public static void OpenYSXY() => Agreements.OpenPrivacyPolicy();

    public static void OpenHYXY() => Agreements.OpenUserAgreement();

    /// <summary>The start button's hook. Where consent is asked for, this press gives it.</summary>
    public static void GameStart(Action? cb = null)
    {
        if (Config is not { IsOpenYSXY: true })
        {
            cb?.Invoke();
            return;
        }

        InitialUserHideCallBack = cb;
        _setYSXY(true);
        _startLoadCfg(ContinueWithConsent);
    }

    private static void ContinueWithConsent()
    {
        if (!IsPolicyGrant())
        {
            return;
        }

        if (IsNewUser)
        {
            _execRedBagStep();
        }
        else
        {
            _initOldUser();
        }
    }

    /// <summary>Nothing that has started is stopped again by a no.</summary>
    private static void _setYSXY(bool rst)
    {
        SubMitPolicyGrantResult(rst);
        JniBridge.submitUMPolicyGrantResult(rst);
        if (rst)
        {
            Report.initUmSDK();
            Handset.Current.CrashReporter.Start(CvAppConfig.Ins.BuglyAndId);
            CommFun.Log("初始化Bugly");
            AdsMgr.InitGMGY();
            AdsMgr.InitGDTGY();
        }
    }
}
