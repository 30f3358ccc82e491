using Gorvindle.Device;

namespace Gorvindle.Headless;

public sealed partial class Player
{
    /// <summary>Waits for the login stand-in, and accepts or declines.</summary>
    public void AnswerLogin(bool accept = true) => AnswerStandIn(SocialStandIn.LoginDialog, accept);

    /// <summary>Waits for the share stand-in, and accepts or declines.</summary>
    public void AnswerShare(bool accept = true) => AnswerStandIn(SocialStandIn.ShareDialog, accept);

    /// <summary>Logs in without the prompt that the game shows first.</summary>
    public void LogIn()
    {
        CorvaneSDK.VuveMgr.GetUserInfo();
        AnswerLogin();
    }

    /// <summary>Logs in, and uses up the permission prompts that would otherwise come before a withdrawal.</summary>
    public void LogInToWithdraw()
    {
        LogIn();
        Wait(1);
        Storage.setInt("POP_PERMISSION", 99);
    }

    private void AnswerStandIn(string dialog, bool accept)
    {
        WaitUntil(() => Scenes.Find(dialog) is not null);
        Step();
        Tap($"{dialog}/Sheet/Card/{(accept ? "Accept" : "Decline")}");
        Step();
    }
}
