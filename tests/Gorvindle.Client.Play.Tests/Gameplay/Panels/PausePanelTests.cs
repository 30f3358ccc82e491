/*
 * Checks the pause panel and the two panels opened from it, the rules and the replay question.
 * Open taps a button and returns the panel it brings up. Time.Scale is the state they share:
 * pausing sets it to 0, panels closed on top leave it there, and only leaving the pause or a
 * confirmed replay sets it running again.
 */
namespace Gorvindle.Client.Tests.Gameplay;

public sealed class PausePanelTests
{
    [Fact]
    public void A_pause_shown_twice_flips_each_switch_once_and_gives_the_former_speed_back()
    {
        using var player = Player.StartPlaying();
        // A speed other than 1 tells giving it back from a plain reset. The second showing finds
        // the scale already at 0 and must not take that for the former speed.
        Time.Scale = 2;
        var pause = Open<UIPause>(player, player.Stage.btn_pause);
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Pause, new PauseArgs(1, 0));
        Assert.Equal(0, Time.Scale);

        // Had the second showing added its listeners again, one tap would flip the switch twice
        // and leave it as it was.
        player.Tap(pause.btn_bgm);
        Assert.Equal((false, true), (Saver.musicBg, Saver.musicEffect));
        Assert.Equal(0, Scenes.Find<AudioControl>()!.m_BGMAudioSource.Volume);
        player.Tap(pause.btn_sound);
        Assert.False(Saver.musicEffect || pause.icon_soundOpen.Active || pause.icon_bgmOpen.Active);

        player.Tap(pause.btn_home);
        Assert.Equal((2, false), (Time.Scale, pause.Node.Active));
    }

    [Fact]
    public void The_rules_open_over_the_pause_and_list_each_prop_once()
    {
        using var player = Player.StartPlaying();

        // Made before the pause panel, so that the order of making would put them under it.
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Ruler);
        UIManager.Instance.HideUIForms(ConfigUIName.UI_Ruler);
        var pause = Open<UIPause>(player, player.Stage.btn_pause);
        var rules = Open<UIRuler>(player, pause.btn_quesition);
        player.TapText("道具");

        var listed = rules.propParent.GetAllInTree<UIRulerPropItem>().Select(item => item.name_text.Text);
        Assert.Equal(["炸弹", "双重发射", "彩虹护盾", "飞轮"], listed);
        player.Tap(rules.btn_close);
        // Closing the rules returns to the pause, so time must still stand.
        Assert.Equal(0, Time.Scale);
        player.Tap(pause.btn_continue);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Only_a_confirmed_replay_restarts_and_the_new_board_runs_at_normal_speed()
    {
        using var player = Player.StartPlaying();
        var board = player.Stage.chessDict;
        player.Fire(70);
        Time.Scale = ChessData.SpeedTimeScale;
        var pause = Open<UIPause>(player, player.Stage.btn_pause);

        player.Tap(Open<UIReplayConfirm>(player, pause.btn_replay).btn_no);
        // The restart makes a new dictionary, so the same object here means that "no" left the
        // running board alone.
        Assert.Same(board, player.Stage.chessDict);
        Assert.Equal(0, Time.Scale);

        player.Tap(Open<UIReplayConfirm>(player, pause.btn_replay).btn_yes);
        Assert.NotSame(board, player.Stage.chessDict);
        // Unlike continuing, a replay drops the former speed, here SpeedTimeScale, and begins at
        // 1.
        Assert.Equal(1, Time.Scale);
        Assert.Empty(Scenes.FindAll<StagePanel>());
    }

    /// <summary>
    /// The wait lets the panel finish opening, and it passes even while Time.Scale is 0. The opener
    /// must be in reach of a tap, so panels have to be opened in their order.
    /// </summary>
    private static T Open<T>(Player player, Button opener)
        where T : StagePanel
    {
        player.Tap(opener);
        player.Wait(0.3f);
        return Scenes.Find<T>()!;
    }
}
