/*
 * Checks the effects that AnimCtrl plays over the board: scores, shards, prop clips, the aiming
 * guide and the cash packet. The tests start an effect, let time pass, then count active nodes
 * with Playing or name the running clips with Clips. Several of them rest on exact waits just
 * before and just after a change, so a new effect length means new numbers here. The guide has the
 * most states: it waits for a clear view, restarts when covered, and ends by itself or at a press.
 */
namespace Gorvindle.Client.Tests.Gameplay;

public sealed class EffectTests
{
    [Fact]
    public void Scores_grow_their_pool_under_one_parent_and_shards_are_capped()
    {
        using var player = Player.StartPlaying();
        var effects = player.Stage.animCtrl;

        Kill(31);
        Assert.Equal(31, Playing(effects.flyScoreAnimParent));
        Assert.Equal(AnimCtrl.MostBreaks, Playing(effects.breakAnimParent));
        // Long enough for both kinds to end, so that the next round finds its nodes free.
        player.Wait(0.9f);
        Assert.Equal(0, Playing(effects.flyScoreAnimParent) + Playing(effects.breakAnimParent));

        // The second round must take the nodes left by the first, so it allocates nothing on this
        // thread and the parent still has 31 children. An allocation put between the two readings
        // would fail the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Kill(31);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(31, effects.flyScoreAnimParent.Children.Count);

        void Kill(int bricks)
        {
            for (var i = 0; i < bricks; i++)
            {
                effects.PlayFlyScoreAnim(Vector2.Zero, 10 * i);
                effects.PlayBreakAnim(Vector2.Zero, Color.White);
            }
        }
    }

    [Fact]
    public void A_second_shield_replaces_the_first_and_a_spare_hide_harms_no_other_prop()
    {
        using var player = Player.StartPlaying();
        var effects = player.Stage.animCtrl;

        // Started twice with no wait between. A first shield that was not removed would show as a
        // second clip after the 3 seconds.
        effects.PlayRainBowAnim(Vector2.Zero);
        effects.PlayRainBowAnim(Vector2.Zero);
        player.Wait(3);
        Assert.Equal(["2_2"], Clips(effects));

        effects.HideRainBowAnim();
        effects.PlayPropBombAnim();
        // No shield is left to hide at this point, so the bomb's clip must go on.
        effects.HideRainBowAnim();
        Assert.Equal(["4_3"], Clips(effects));
    }

    [Fact]
    public void The_saw_sweeps_when_it_said_and_a_new_board_ends_it()
    {
        using var player = Player.StartPlaying();
        var effects = player.Stage.animCtrl;

        // The call returns the seconds until the sweep. The two looks fall 0.05 s before and 0.05
        // s after that moment, so the first sees the opening clip and the second the sweep.
        player.Wait(effects.PlayPropFlyWheelAnim(new Vector2(0, 100)) - 0.05f);
        Assert.Equal(["1_1"], Clips(effects));
        player.Wait(0.1f);
        Assert.Equal(["1_2"], Clips(effects));

        effects.PlayComboAnim("1");
        player.PlayBoard(StageShots.Showcase);
        Assert.Empty(Clips(effects));
        Assert.False(effects.combo.Node.Active);
    }

    [Fact]
    public void The_guide_ends_by_itself_or_at_the_first_press()
    {
        using var player = Player.StartPlaying();
        var effects = player.Stage.animCtrl;
        player.Step();
        Assert.True(effects.guideAnim.Active);
        player.WaitUntil(() => !effects.guideAnim.Active);

        effects.PlayGuideAnim();
        // Fires while the guide still runs. The same press must both end the guide and let the
        // volley go, which is why isCanShoot is false afterwards.
        player.Wait(0.8f);
        player.Fire(0);
        Assert.False(effects.guideAnim.Active);
        Assert.False(player.Stage.isCanShoot);
    }

    /// <summary>
    /// The panels that entering opens cover the first stage's guide: it waits for them, and a panel or the pause that
    /// covers it before its end has it played again from the start. Once it has been seen whole, it stays away.
    /// </summary>
    [Theory]
    [InlineData("panel")]
    [InlineData("pause")]
    public void The_guide_waits_for_a_board_in_sight_and_is_played_again_when_covered(string cover)
    {
        const float GuideSeconds = 7.4f;
        using var player = Player.StartGame();
        player.ReachTitle();
        player.CloseFirstRedBag();
        player.PressStart();
        var guide = player.Stage.animCtrl.guideAnim;
        player.WaitUntil(() => UIMgr.ins.IsOpened(PanelDefined.RoulettePanel));
        // Longer than the whole guide: had it run unseen beneath the panels, it would be over by
        // now and would not start when they close.
        player.Wait(GuideSeconds + 1);
        Assert.False(guide.Active);

        player.CloseLaunchPopups();
        player.Step();
        Assert.True(guide.Active);

        // Covers the guide with about 2 s left. It is then still active 6.4 s after the cover
        // goes, which only a start from the beginning explains, and it must end within the next 2
        // s.
        player.Wait(GuideSeconds - 2);
        Cover(player, cover, () => Assert.False(guide.Active));
        player.Wait(GuideSeconds - 1);
        Assert.True(guide.Active);
        player.WaitUntil(() => !guide.Active, timeoutSeconds: 2);

        // The guide has now been seen to its end, so covering the board once more must not bring
        // it back.
        Cover(player, cover, () => { });
        player.Wait(1);
        Assert.False(guide.Active);
    }

    /// <summary>Opens something over the board, looks, and closes it.</summary>
    private static void Cover(Player player, string cover, Action whileCovered)
    {
        if (cover == "panel")
        {
            player.Tap(Scenes.Find<buttomBtn>()!.serLukBtn);
            player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
            whileCovered();
            player.ClosePanel(PanelDefined.RoulettePanel);
        }
        else
        {
            player.Tap(player.Stage.btn_pause);
            player.Wait(0.3f);
            whileCovered();
            player.Tap(Scenes.Find<UIPause>()!.btn_continue);
        }

        // One frame for the guide to notice that the board is in sight again.
        player.Step();
    }

    /// <summary>
    /// The second number is the flight in seconds, which depends on where the packet starts.
    /// </summary>
    [Theory]
    [InlineData(90, 0.3f)]
    [InlineData(-600, 1.2f)]
    public void The_cash_packet_flies_and_shines_even_in_a_pause(float x, float flight)
    {
        using var player = Player.StartPlaying();
        var isDone = false;
        // With game time stopped, only an effect that runs on unscaled time can finish. It must
        // call back between 1.4 and 1.6 s after the flight, so for x = 90 between 1.7 and 1.9 s.
        Time.Scale = 0;

        player.Stage.animCtrl.PlayGetRedBagAnim(new Vector2(x, 400), () => isDone = true);
        player.Wait(flight + 1.4f);
        Assert.False(isDone);
        player.Wait(0.2f);
        Assert.True(isDone);
    }

    /// <summary>
    /// Finished effects stay under the parent as inactive nodes for reuse, so only active children
    /// count as playing.
    /// </summary>
    private static int Playing(Node parent) => parent.Children.Count(child => child.Active);

    /// <summary>
    /// Children without a clip player or a clip give null, which OfType drops.
    /// </summary>
    private static string[] Clips(AnimCtrl effects) =>
        [.. effects.Node.Children.Select(child => child.Get<ClipPlayer>()?.Clip?.Name).OfType<string>()];
}
