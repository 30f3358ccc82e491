/*
 * Checks the privacy consent panel and the web pages that the game links to. Links are noted by
 * the phone when tapped, and Fetch then requests them from the sandbox to see that a real page
 * answers.
 */
namespace Gorvindle.Client.Tests;

public class ConsentTests
{
    [Fact]
    public void OnlyAgreeingClosesThePanelAndItsLinksLeadToTheAgreements()
    {
        using var player = Player.StartPlaying();
        UIMgr.ins.showUI<YSCompt>(PanelDefined.YSPanel);
        player.Step();
        player.TapText("《用户协议》");
        player.TapText("《隐私政策》");
        player.TapText("不同意");
        player.Wait(0.5f);

        Assert.True(player.Sees("同意隐私协议才能正常游戏喔!") && UIMgr.ins.IsOpened(PanelDefined.YSPanel));
        // Assert.Collection also demands exactly two addresses in the order of the taps, so the
        // refusal must not have opened a third.
        Assert.Collection(
            player.Phone.OpenedAddresses,
            address => Assert.Contains("<h1>用户协议", Fetch(player, $"{address}").Text),
            address => Assert.Contains("<h1>隐私政策", Fetch(player, $"{address}").Text));
        player.TapText("同意并继续");
        player.AwaitClosed(PanelDefined.YSPanel);
    }

    [Fact]
    public void TheSandboxServesEveryLinkAndEscapesTheInvitationCode()
    {
        using var player = Player.StartPlaying();
        // The code arrives as <script>A1 once unescaped, so the page has to escape it again for
        // HTML.
        var page = Fetch(player, CvAppConfig.Ins.InvitationUrl + "%3Cscript%3EA1").Text;
        Assert.Contains("&lt;script&gt;A1", page);
        Assert.DoesNotContain("<script>", page);

        var icons =
            from set in Enumerable.Range(1, 5)
            from type in Enum.GetValues<EIConType>()
            select IconCtrl.IconUrl(set, type);
        string?[] links = [.. icons, CvAppConfig.Ins.WxShareImageUrl, Platform.Settings.Get("RegulatorUrl", "")];
        // OfType drops links that are null, and Distinct saves fetching a shared address twice.
        Assert.All(links.OfType<string>().Distinct(), link => Assert.True(Fetch(player, link).IsSuccess, link));
    }

    private static WebReply Fetch(Player player, string address)
    {
        using var call = Web.Send(new WebQuery(address));
        // The reply must have arrived before it is read, and it is read before the call is
        // disposed.
        player.Step(2);
        return call.Reply;
    }
}
