/*
 * Checks the three panels that give out the player's invitation: the scan panel with the QR code,
 * the share panel with the link alone and the one that also has the apprentice code. The tests
 * hold labels, clipboard, shared content and the address asked of the host app against Link, which
 * is built from the invite code. The constructor therefore waits for that code and clears the
 * launch popups first. Two tests remove the stored code again to see that an open panel catches up
 * when it arrives.
 */
using Gorvindle.Device;
using SkiaSharp;
using ZXing;
using ZXing.Common;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>A player on the stage screen who hands out his invitation link and apprentice code.</summary>
public sealed class InviteShareTests : LadderPlay
{
    public InviteShareTests()
    {
        Player.WaitUntil(() => CorvaneSDK.Ic != "");
        Player.CloseLaunchPopups();
    }

    private static string Link => CvAppConfig.Ins.MyInvitationUrl + CorvaneSDK.Ic;

    private StandInHostApp Host => (StandInHostApp)Handset.Current.App;

    [Fact]
    public void TheCodeOnScreenDecodesToTheLinkWhichOpensTheSandboxsInvitationPage()
    {
        // A code that has not come yet is asked for at the opening, and the panel follows when it comes.
        var code = CorvaneSDK.Ic;
        // CorvaneSDK.Ic follows this stored key, so the old value is kept above to recognise the
        // answer: the server gives the same player the same code again.
        Storage.removeStorage(LOCALKEY.IC);
        var balance = (RedBagBalanceNewCompt)Open(PanelDefined.RedBagBalanceNewPanel);
        Player.Wait(1);
        Player.Tap(balance.BtnShareFriend.Require<Button>());
        var panel = Player.AwaitPanel<ScanCodeCompt>(PanelDefined.ScanCodePanel);
        Player.WaitUntil(() => CorvaneSDK.Ic == code);
        // One more frame lets the panel redraw with the code that has just come.
        Player.Step();

        Assert.Equal(Link, ReadScreen());
        // The label is shortened, while the QR code read above holds the whole link.
        Assert.Equal(Link[..ScanCodeCompt.LinkLabelLength] + "...", panel.myInvitationUrlLabel.Text);
        Assert.Equal(CommFun.FillWords(Language.G_TIPS_18), panel.tip2.Text);
        var apprenticeCode = CommFun.DecodeStr(panel._myBSCode, CvAppConfig.Ins.ApprenticeCodeKey);
        Assert.StartsWith($"{UserInfo.ins.userID}-{code}-", apprenticeCode);

        using var call = Web.Get(Link);
        Player.WaitUntil(() => call.IsDone);
        Assert.StartsWith(Player.Phone.Sandbox.Server.Address + "/pages/?ic=", Link);
        Assert.Contains(code, call.Reply.Text);
    }

    [Fact]
    public void ACodeCopiedBeforeTheInviteCodeCameIsReplacedByTheWholeOneWhenItComes()
    {
        var code = CorvaneSDK.Ic;
        Storage.removeStorage(LOCALKEY.IC);
        var panel = Player.ShowPanel<WxShoutuShareCompt>(PanelDefined.BSSharePanel);
        Player.WaitUntil(() => CorvaneSDK.Ic == code);
        Player.Step();

        // The first copy was made at the opening, before the invite code was there; equality with
        // the current code shows that the clipboard was written again.
        Assert.Equal(panel._myBSCode, Player.Phone.Clipboard);
        Assert.StartsWith(
            $"{UserInfo.ins.userID}-{code}-", CommFun.DecodeStr(Player.Phone.Clipboard, CvAppConfig.Ins.ApprenticeCodeKey));
        Assert.Equal(Link, panel.myInvitationUrlLabel.Text);
    }

    [Fact]
    public void OnlyThePanelWithTheCodeCopiesItAndAtEveryOpening()
    {
        var linkOnly = Player.ShowPanel<WxShoutuShareCompt>(PanelDefined.WxSTSharePanel);
        Assert.Equal(("", "", Link), (Player.Phone.Clipboard, linkOnly._myBSCode, linkOnly.myInvitationUrlLabel.Text));
        Assert.Equal(CommFun.FillWords(Language.G_TIPS_110), linkOnly.tip2.Text);
        Close(PanelDefined.WxSTSharePanel);

        for (var opening = 0; opening < 2; opening++)
        {
            // Emptied in each round, so that the second opening has to copy by itself.
            Player.Phone.Clipboard = "";
            var withCode = Player.ShowPanel<WxShoutuShareCompt>(PanelDefined.BSSharePanel);
            Assert.NotEqual("", withCode._myBSCode);
            Assert.Equal(withCode._myBSCode, Player.Phone.Clipboard);
            Assert.Equal(InviteShare.CodeLabel(withCode._myBSCode), withCode.MyBSCode!.Text);
            Assert.EndsWith("...", withCode.MyBSCode.Text);
            Assert.True(Player.Sees(InviteShare.CopiedToast));
            Close(PanelDefined.BSSharePanel);
            // Lets the toast go, so the next round cannot take the old one for its own.
            Player.Wait(1.5f);
        }
    }

    [Theory]
    [InlineData(PanelDefined.WxSTSharePanel, "Friend", "gorvindle", false, false)]
    [InlineData(PanelDefined.WxSTSharePanel, "Friend", InviteShare.NativeSharingAppId, false, true)]
    [InlineData(PanelDefined.BSSharePanel, "Moments", InviteShare.NativeSharingAppId, false, true)]
    [InlineData(PanelDefined.BSSharePanel, "Moments", "gorvindle", true, true)]
    [InlineData(PanelDefined.WxSTSharePanel, "Friend", "gorvindle", true, true)]
    [InlineData(PanelDefined.ScanCodePanel, "Moments", InviteShare.NativeSharingAppId, true, false)]
    public void ASharedLinkGoesToTheShareServiceOrToTheChatAppNeverToTheBrowser(
        string name, string button, string appId, bool isPointsMode, bool isNative)
    {
        // The two share panels use the share service in points mode or with the native-sharing app
        // id; the scan panel goes to the chat app even with both.
        CvAppConfig.Ins.AppId = appId;
        if (isPointsMode)
        {
            CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
            CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        }

        Player.ShowPanel<Panel>(name);
        Player.Tap(Player.Find($"{name}/UI/Card/{button}").Require<Button>());
        if (isNative)
        {
            Player.AnswerShare();
            var shared = ((SocialStandIn)Handset.Current.Social!).LastShared!;
            Assert.Equal((Link, CorvaneSDK.Config!.ShareFriendTips), (shared.Link, shared.Text));
            Assert.Null(Host.LastAskedAddress);
        }
        else
        {
            // Without the share service the link is copied, and the host app is asked for the chat
            // app's address; the second wait allows for a pause between the two.
            Player.WaitUntil(() => Player.Sees(Language.G_COPY_URL_SUCCESS));
            Assert.Equal(Link, Player.Phone.Clipboard);
            Player.WaitUntil(() => Host.LastAskedAddress == InviteShare.WeChatScheme);
        }

        Assert.Empty(Player.Phone.OpenedAddresses);
    }

    [Theory]
    [InlineData(-1, 0x000000)]
    [InlineData(3, 0x000000)]
    [InlineData(4, 0xffa201)]
    [InlineData(9, 0xeb01b7)]
    [InlineData(15, 0x0d56f8)]
    [InlineData(16, 0x01876e)]
    [InlineData(20, 0x000000)]
    [InlineData(24, 0x000000)]
    public void TheCodesColourFollowsTheEcpmLevel(int level, int rgb)
    {
        Assert.Equal(Color.Rgb(rgb), QrColour.ForLevel(level));
        // Levels 20 and 24 both give black, but 24 also logs an error, so the count tells the two
        // apart.
        Assert.Equal(level >= 24 ? 1 : 0, Player.Phone.Log.TakeErrors().Count);
    }

    /// <summary>The QR code wherever it is on the screen, as a phone's camera would read it.</summary>
    private string? ReadScreen()
    {
        using var image = Player.Camera.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        // Three bytes per pixel, in the order that RGB24 below expects; alpha is left out.
        var pixels = bitmap.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue }).ToArray();
        var source = new RGBLuminanceSource(pixels, bitmap.Width, bitmap.Height, RGBLuminanceSource.BitmapFormat.RGB24);
        // The code fills just part of the snapshot, so the reader is told to search harder; with
        // no code found the result is null.
        var reader = new BarcodeReaderGeneric { Options = new DecodingOptions { TryHarder = true } };
        return reader.Decode(source)?.Text;
    }
}
