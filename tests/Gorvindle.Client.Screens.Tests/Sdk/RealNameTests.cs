/*
 * Drives the real-name panel from typed input to the stored record, both opened directly and
 * reached from the play-time prompt. The tests share one player and _panel, which Open or
 * OpenFromPlayTimePrompt must set before Submit is called. ConfirmResult then accepts the adult
 * result and waits for both panels to close.
 */
using System.Net;

namespace Gorvindle.Client.Tests;

public sealed class RealNameTests : IDisposable
{
    /// <summary>
    /// The ampersand and the non-ASCII characters make the URL-encoded form differ from the plain
    /// one, so a leak in either form can be told apart.
    /// </summary>
    private const string Name = "虚构&名字";
    /// <summary>
    /// Digits 7 to 14 are the birth date, here in 1990.
    /// </summary>
    private const string Adult = "000000199001010000";

    private readonly Player _player = Player.StartPlaying();
    private VerifiedPanel _panel = null!;

    public RealNameTests() => CorvaneSDK.Config!.ManuallySetConf("IsOpenVerify", 1);

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The last case has a complete number, but its birth month is 13, so it is refused as wrong
    /// and not as missing.
    /// </summary>
    [Theory]
    [InlineData("", "", "请输入您的姓名和身份证号码")]
    [InlineData(Name, "", "请输入您的身份证号码")]
    [InlineData("", Adult, "请输入您的姓名")]
    [InlineData(Name, "000000199013010000", "您输入的姓名或身份证号码有误!")]
    public void BadInputVerifiesNobodyAndClosingThenQuits(string name, string number, string toast)
    {
        Open();
        Submit(name, number);

        Assert.Contains(toast, _player.Texts());
        Assert.False(CommFun.IsVerified);
        Assert.Null(VerifiedData.Load());
        _panel.OnCloseClick();
        Assert.True(_player.World.IsQuitRequested);
    }

    [Fact]
    public void APassKeepsTheRegistrationTimeAndLeavesNothingPersonalReadable()
    {
        // A recognisable value is stored first, so that a registration repeated by the pass would
        // overwrite it and show.
        Storage.setInt(LOCALKEY.NEW_USER, 1234);
        Open();
        Submit(Name, Adult);
        ConfirmResult();
        Assert.False(_player.World.IsQuitRequested);
        Assert.Equal(1234, Storage.getInt(LOCALKEY.NEW_USER));

        // After the restart the data has to come from storage and not from memory.
        _player.Restart();
        Assert.Equal((Name, Adult), (VerifiedData.Load()!.realname, VerifiedData.Load()!.idcard));
        var record = Convert.FromBase64String(Storage.getString("vixxx"));
        // The stored bytes are decoded as text and joined to the log, so one search covers both
        // places.
        var readable = string.Concat(_player.Phone.Log.Lines) + System.Text.Encoding.UTF8.GetString(record);
        Assert.All([Name, WebUtility.UrlEncode(Name), Adult], secret => Assert.DoesNotContain(secret, readable));

        // Flipping one bit of the last byte must make the whole record unreadable, so Load returns
        // null instead of altered data.
        record[^1] ^= 1;
        Storage.setString("vixxx", Convert.ToBase64String(record));
        Assert.Null(VerifiedData.Load());
    }

    [Fact]
    public void TheRecordHoldsWhatWasCheckedAndNotWhatWasTypedSince()
    {
        Open();
        _panel.FillSample();
        _panel.onConfirmBtn();
        // The number changes after confirming but before the result is accepted; the record must
        // keep the one sent for checking.
        _panel.inputNumber.Text = "000000195001010000";
        ConfirmResult();

        Assert.Equal(Adult, VerifiedData.Load()!.idcard);
    }

    [Fact]
    public void FromThePlayTimePromptAnAdultPlaysOn()
    {
        var passes = 0;
        OpenFromPlayTimePrompt(() => passes++);
        Submit(Name, Adult);
        ConfirmResult();

        Assert.Equal(1, passes);
    }

    [Fact]
    public void FromThePlayTimePromptAMinorOutOfHoursCanOnlyQuit()
    {
        OpenFromPlayTimePrompt(null);
        // The birth year is taken from server time, so the player stays about ten years old
        // whenever the test runs.
        Submit(Name, $"000000{DataTimeHelper.ServerTimeDate().Year - 10}01010000");
        _player.Wait(1);

        Assert.False(_player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Obj_ConfirmBtn.Active);
        _player.TapText("退出");
        Assert.True(_player.World.IsQuitRequested);
    }

    private void Open()
    {
        _panel = _player.ShowPanel<VerifiedPanel>(PanelDefined.VerifiedPanel);
    }

    private void OpenFromPlayTimePrompt(Action? onPass)
    {
        UIMgr.ins.ShowAntiAddiction(0, onPass);
        _player.Tap(_player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel).Obj_ConfirmBtn);
        _panel = _player.AwaitPanel<VerifiedPanel>(PanelDefined.VerifiedPanel);
    }

    private void Submit(string name, string number)
    {
        (_panel.inputName.Text, _panel.inputNumber.Text) = (name, number);
        _player.TapText("提交认证");
        // Gives the check time to answer before the caller looks for a toast or a prompt.
        _player.Wait(0.4f);
    }

    private void ConfirmResult()
    {
        var prompt = _player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        Assert.Contains("您是成年人", prompt.Lb_Content.PlainText);
        _player.Tap(prompt.Obj_ConfirmBtn);
        _player.AwaitClosed(PanelDefined.VerifiedPanel);
        _player.AwaitClosed(PanelDefined.PromptPanel);
        Assert.True(CommFun.IsVerified);
    }
}
