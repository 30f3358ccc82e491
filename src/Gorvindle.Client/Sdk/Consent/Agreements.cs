namespace Gorvindle.Client.Sdk;

/// <summary>Opens the two agreement pages, which lie beside the invitation page.</summary>
public static class Agreements
{
    public static void OpenUserAgreement() => Open("xy.html");

    public static void OpenPrivacyPolicy() => Open("ys.html");

    private static void Open(string page) => Platform.OpenAddress(CvAppConfig.Ins.InvitationUrl.Split('?')[0] + page);
}
