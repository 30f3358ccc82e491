namespace Gorvindle.Client.Sdk;

/// <summary>Asks for a name and an ID number and has them checked. Closing it unverified quits the game.</summary>
public sealed class VerifiedPanel : StillPanel
{
    private int _checksStarted;

    public TextField inputName { get; set; } = null!;

    public TextField inputNumber { get; set; } = null!;

    private static PromptCompt? OpenPrompt => UIMgr.ins.IsOpened(PanelDefined.PromptPanel)
        ? UIMgr.ins.getExistUI<PromptCompt>(PanelDefined.PromptPanel)
        : null;

    public override void hide(bool isFromClick = true)
    {
        if (CommFun.IsVerified)
        {
            base.hide(isFromClick);
        }
        else
        {
            Platform.Quit();
        }
    }

    public void onConfirmBtn()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);

        // Read now: what is stored must be what was checked, whatever is typed while the check is under way.
        var (name, number) = (inputName.Text.Trim(), inputNumber.Text.Trim());
        var missing = (name, number) switch
        {
            ("", "") => Locale.Pick("请输入您的姓名和身份证号码", "Please enter your name and your ID number"),
            (_, "") => Locale.Pick("请输入您的身份证号码", "Please enter your ID number"),
            ("", _) => Locale.Pick("请输入您的姓名", "Please enter your name"),
            _ => null,
        };
        if (missing is not null)
        {
            UIMgr.ins.ShowToastTip(missing);
            return;
        }

        var check = ++_checksStarted;
        CorvaneSDK.VerifiedStart(number, name, verdict =>
        {
            if (verdict is not null && check == _checksStarted)
            {
                OnVerdict(verdict, name, number);
            }
        });
    }

    public void onLookBtn() => Platform.OpenAddress(Platform.Settings.Get("RegulatorUrl", ""));

    /// <summary>Fills in an adult who cannot exist: no region has the code 000000.</summary>
    public void FillSample() =>
        (inputName.Text, inputNumber.Text) = (Locale.Pick("示例玩家", "Sam Sample"), "000000199001010000");

    protected override void onInit() => IsShowBanner = false;

    protected override void onHide() => inputName.Text = inputNumber.Text = "";

    private void OnVerdict(VerifiedData verdict, string name, string number)
    {
        if (!verdict.isok)
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("您输入的姓名或身份证号码有误!", "The name or the ID number is wrong!"));
            return;
        }

        CommFun.IsVerified = true;
        CorvaneSDK.Report.SubmitEvent(REPORT_PB_EVENT.VERIFIED_OK);
        verdict.Store(name, number);
        if (Storage.getInt(LOCALKEY.NEW_USER) == 0)
        {
            Storage.setInt(LOCALKEY.NEW_USER, DataTimeHelper.getTimestamp());
        }

        if (CorvaneSDK.isAntiAddictionLimit())
        {
            // A prompt that is still open makes way, or this one would wait behind it for ever.
            var earlier = OpenPrompt;
            UIMgr.ins.ShowAntiAddiction(1);
            earlier?.hide(isFromClick: false);
        }
        else
        {
            ShowResult(CommFun.IsAdult(number) ? AdultResult : MinorResult);
        }
    }

    private static string AdultResult => Locale.Pick(
        "恭喜，实名验证完成，您是成年人。祝您游戏愉快！",
        "Congratulations, your real-name check is complete and you are an adult. Enjoy the game!");

    private static string MinorResult => Locale.Pick(
        "实名验证完成，您是未成年人。未成年人只可在周五、周六、周日和法定节假日20时至21时进入游戏，现在是在允许未成年人游戏时间段内!",
        "Your real-name check is complete, and you are a minor. Minors may play only from 20:00 to 21:00 on Fridays,"
        + " Saturdays, Sundays and public holidays, and this is such a time!");

    private void ShowResult(string text)
    {
        // The play-time prompt may have opened this panel, and there is only one prompt panel.
        if (OpenPrompt is { } open)
        {
            open.Node.BringToFront();
            SetUp(open);
        }
        else
        {
            UIMgr.ins.showUI<PromptCompt>(PanelDefined.PromptPanel, SetUp);
        }

        void SetUp(PromptCompt prompt)
        {
            prompt.init(text);
            prompt.setFontSize(UIMgr.SmallPromptFont);
            prompt.setConfirmCB(() =>
            {
                prompt.hide(isFromClick: false);
                hide(isFromClick: false);
            });
        }
    }
}
