/*
 * Exercises what is drawn above the panels: toasts, waiting spinners, tips and flying money. Most
 * tests speak to it through GEM events, as the game does, and read the results from the scene or
 * from events sent back. Two of them set the time scale to 0, to tell what runs on real time from
 * what waits for the game.
 */
using System.Numerics;

namespace Gorvindle.Client.Tests.UI;

public sealed class OverlayTests
{
    private static readonly Vector2 Icon = new(-300, 880);

    [Fact]
    public void AToastLeavesAndTimedKeysLetTheSpinnerGoWhilePaused()
    {
        using var player = Player.StartPlaying();
        Time.Scale = 0;
        var toast = TextUp.Create();
        toast.setText("Done");
        // The arguments are a key and its seconds. Key 5 runs out after 3 s, while key 7, given 0,
        // is released by hand below; the spinner lives until both are gone. Its picture appears
        // late: not yet at 0.9 s, but by 2.2 s.
        PanelWaiting.Create(5, 3);
        PanelWaiting.Create(7, 0);
        var spinner = PanelWaiting.panel!.Require<PanelWaiting>();
        player.Wait(0.9f);
        Assert.False(spinner.m_go.Active);

        PanelWaiting.DestoryKey(7);
        player.Wait(1.3f);
        Assert.True(spinner.m_go.IsActiveInTree);
        Assert.True(toast.IsDestroyed);
        player.Wait(1);
        Assert.True(spinner.IsDestroyed);
    }

    [Fact]
    public void AWaitThatBeginsAsAnotherEndsGetsItsSpinner()
    {
        using var player = Player.StartPlaying();
        PanelWaiting.Create(1, 0.5f);
        PanelWaiting.DestoryKey(1);
        // The same key is taken again in the frame of its release. Neither the closing spinner nor
        // the first wait's 0.5 s limit may end the new wait.
        PanelWaiting.Create(1, 0);
        player.Wait(1);
        Assert.Single(Scenes.FindAll<PanelWaiting>());
    }

    [Fact]
    public void ATipOnAFadingBannerGetsItsFullTime()
    {
        using var player = Player.StartPlaying();
        GEM.instance.OnEvent(GameEventEnum.showTips, "first");
        player.Wait(2.1f);
        // The first tip is fading at 2.1 s. The second must bring the alpha back to 1 and start
        // its own time: full after 1.9 s, gone after 2.2 s.
        GEM.instance.OnEvent(GameEventEnum.showTips, "second");
        player.Wait(1.9f);
        Assert.True(player.Sees("second"));
        Assert.Equal(1, Scenes.Find<UITips>()!.msg_go.Alpha);
        player.Wait(0.3f);
        Assert.False(player.Sees("second"));
    }

    [Fact]
    public void CashFliesWhilePausedButGoldWaits()
    {
        using var player = Player.StartPlaying();
        UIManager.Instance.ShowUIForms(ConfigUIName.UI_Anim);
        List<UpdateTopBarArgs> counts = [];
        GEM.instance.AddEvent<UpdateTopBarArgs>(GameEventEnum.TweenTopBar, counts.Add);
        Time.Scale = 0;
        foreach (var type in new[] { 0, 1, 1, 1, 9 })
        {
            GEM.instance.OnEvent(GameEventEnum.playFlyAnim, new FlyAnimArgs(0.5f, 2, default, (eCurrencyType)type));
        }

        Assert.True(player.Sees("0.5元"));
        player.Wait(2);
        // The three events of type 1 each report the count going from 2 to 2 + 0.5 although time
        // stands still. Of types 0 and 9 only one ever reports, as gold, and not before time runs
        // again.
        Assert.Equal(Enumerable.Repeat(new UpdateTopBarArgs(eUpdateTopBarType.eRedbag, 2, 2.5f), 3), counts);
        Time.Scale = 1;
        player.Wait(1.6f);
        Assert.Equal(new UpdateTopBarArgs(eUpdateTopBarType.eGold, 2, 2.5f), Assert.Single(counts.Skip(3)));
    }

    [Fact]
    public void BurstsLandOnTheIconLeaveNothingBehindAndJoinThePool()
    {
        using var player = Player.StartPlaying();
        // Answers the burst's question about where the icon is; the reply goes back as an event
        // too.
        GEM.instance.AddEvent<eCurrencyType>(
            GameEventEnum.getTopbarPos,
            type => GEM.instance.OnEvent(GameEventEnum.sendTopBarPos, new GetTopBarPosArgs(type, Icon)));
        for (var i = 0; i < 4; i++)
        {
            GEM.instance.OnEvent(GameEventEnum.PlayFlyRedBag, new FlyRedBagArgs(new Vector2(100 * i, -400)));
        }

        var layer = Scenes.Find<CanvasAnimCtrl>()!;
        // The bags are collected before any frame passes, since they are destroyed on landing.
        // Four bursts give 40, ten each.
        var bags = layer.Node.GetAllInTree<Image>();
        player.Wait(1.48f);
        Assert.Equal(40, bags.Count);
        Assert.All(bags, bag => Assert.InRange(Vector2.Distance(bag.Node.Position, bag.Node.Root.ToWorld(Icon)), 0, 5));
        player.Wait(0.1f);
        Assert.All(bags, bag => Assert.True(bag.IsDestroyed));
        Assert.Equal(4, layer.redbagPool!.size);
    }
}
