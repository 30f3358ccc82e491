/*
 * Holds the stage by setting the time scale to zero while the panel shows, and gives the former
 * scale back when it hides. Present binds the buttons, fills the labels from the PauseArgs in
 * args[0] and from Saver, and only then stops time. The two sound switches write to Saver, redraw
 * their icons and send an event.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>Stops the stage, and offers the sound switches, the rules and a replay.</summary>
public sealed class UIPause : StagePanel
{
    /// <summary>The time scale to go back to; null while the panel is not holding the stage.</summary>
    private float? curTimeScale;

    public Button btn_home { get; set; } = null!;

    public Label gold_text { get; set; } = null!;

    public Label redbag_text { get; set; } = null!;

    public Button btn_sound { get; set; } = null!;

    public Node icon_soundOpen { get; set; } = null!;

    public Node icon_soundClose { get; set; } = null!;

    public Button btn_bgm { get; set; } = null!;

    public Node icon_bgmOpen { get; set; } = null!;

    public Node icon_bgmClose { get; set; } = null!;

    /// <summary>Opens the rules.</summary>
    public Button btn_quesition { get; set; } = null!;

    /// <summary>Welfare. It leads nowhere, so the template leaves it out.</summary>
    public Button? btn_fuli { get; set; }

    /// <summary>It leads nowhere, so the template leaves it out.</summary>
    public Button? btn_lottery { get; set; }

    public Label stage_text { get; set; } = null!;

    public Label score_text { get; set; } = null!;

    public Button btn_replay { get; set; } = null!;

    public Button btn_continue { get; set; } = null!;

    protected override void Present(object[] args)
    {
        Bind(btn_home, HideSelf);
        Bind(btn_continue, HideSelf);
        Bind(btn_bgm, OnBgmClick);
        Bind(btn_sound, OnSoundClick);
        Bind(btn_quesition, () => UIManager.Instance.ShowUIForms(ConfigUIName.UI_Ruler));
        Bind(btn_replay, OnReplayClick);
        // These two buttons may be null, and Bind skips a null button.
        Bind(btn_fuli, () => MyDebug.Log("福利"));
        Bind(btn_lottery, () => MyDebug.Log("抽奖"));

        var stage = (PauseArgs)args[0];
        stage_text.Text = Locale.Pick($"关卡{stage.curStageNum}", $"Stage {stage.curStageNum}");
        score_text.Text = Locale.Pick($"分数：{stage.totalScore}", $"Score: {stage.totalScore}");
        gold_text.Text = $"{Saver.GoldNum}";
        redbag_text.Text = MoneyText.Digits(Saver.RedBagNum);
        ShowSwitches();

        // Present can run again before a hide, when the scale is already 0. With a scale of 2, the
        // first showing stores 2 and a second one keeps it; a plain assignment would store 0 and
        // leave the stage stopped after the hide.
        curTimeScale ??= Time.Scale;
        Time.Scale = 0;
    }

    protected override void OnHide()
    {
        // A hide without a showing before it finds null and leaves the scale as it is.
        Time.Scale = curTimeScale ?? Time.Scale;
        curTimeScale = null;
        base.OnHide();
    }

    /// <summary>
    /// Restarts nothing itself: the confirm panel hides this one and sends the restart event if the
    /// player agrees.
    /// </summary>
    private static void OnReplayClick()
    {
        MyDebug.Log("重玩");
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_ReplayConfirm);
    }

    private void OnBgmClick()
    {
        // The setting is flipped before the event goes out, so a listener that reads Saver finds
        // the new value.
        Saver.musicBg = !Saver.musicBg;
        ShowSwitches();
        DispathMethod.dispathEvent(AudioControl.BGM);
    }

    private void OnSoundClick()
    {
        Saver.musicEffect = !Saver.musicEffect;
        ShowSwitches();
        DispathMethod.dispathEvent(AudioControl.Sound);
    }

    /// <summary>
    /// Sets both icon pairs from Saver, so that one icon of each pair is active.
    /// </summary>
    private void ShowSwitches()
    {
        (icon_bgmOpen.Active, icon_bgmClose.Active) = (Saver.musicBg, !Saver.musicBg);
        (icon_soundOpen.Active, icon_soundClose.Active) = (Saver.musicEffect, !Saver.musicEffect);
    }
}
