/*
 * Passes login and share requests to the handset's social service and logs how each one ends. Both
 * paths fetch the service through Service; on a phone that has none, the request is dropped with a
 * log line and the caller's callback never runs. A successful login is handed to UserInfo, which
 * stores it and pushes the account to the server, while a share leaves the account alone.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>Logs the player in and shares invitations, through the phone's social service.</summary>
public sealed class Vuve
{

    /// <summary>Asks the player to log in. A success becomes the account before the callback hears of it.</summary>
    public void GetUserInfo(Action<ResponseState, JsonObject?>? onComplete = null, bool isAppleLogin = false)
    {
        var service = Service();
        service?.LogIn((state, result) =>
        {
            LogOutcome("Login", state, result);
            if (state == ResponseState.Success)
            {
                UIMgr.ins.ShowToastTip(Locale.Pick("登录成功!", "Logged in!"));
                // The authorisation uses the keys that UserInfo parses from its stored record,
                // such as "openID", so it can be stored without conversion.
                UserInfo.ins.setUserInfo(Json.Write(service.GetAuthorisation()));
            }

            onComplete?.Invoke(state, result);
        });
    }

    public void shareAppToFriend(string? title, Action<ResponseState>? onComplete = null) =>
        _share(title, ShareTarget.Friend, onComplete);

    public void shareAppToMoments(string? title, Action<ResponseState>? onComplete = null) =>
        _share(title, ShareTarget.Moments, onComplete);

    private static void _share(string? msg, ShareTarget type, Action<ResponseState>? onComplete)
    {
        var app = CvAppConfig.Ins;
        var text = string.IsNullOrEmpty(msg) ? Locale.Pick("我们一起旺旺旺~", "Come and play with me!") : msg;
        // The caller's title ends up as the card's text; the heading comes from the configuration,
        // and the invite code is appended to the link.
        var card = new ShareCard(app.WxShareTitle, text, app.MyInvitationUrl + CorvaneSDK.Ic, app.WxShareImageUrl);
        Service()?.Share(card, type, (state, result) =>
        {
            LogOutcome("Share", state, result);
            onComplete?.Invoke(state);
        });
    }

    private static ISocialService? Service()
    {
        if (Handset.Current.Social is null)
        {
            CommFun.Log("The login and share service is not started");
        }

        return Handset.Current.Social;
    }

    private static void LogOutcome(string action, ResponseState state, JsonObject? result) => CommFun.Log(
        state == ResponseState.Fail ? $"{action}: Fail, {result?["stack"]}, {result?["msg"]}" : $"{action}: {state}");
}
