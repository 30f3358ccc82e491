namespace Gorvindle.Workbench;

/// <summary>
/// Gets back to aiming as a player would: waits out videos and volleys, declines what asks, closes what is open, and
/// presses the back key. The run is stuck when that does not lead, within a bound, to a stage with a ball that fires.
/// </summary>
internal static class Recovery
{
    private const int MostRounds = 60;
    private const float VideoSeconds = 40;
    private const float VolleySeconds = 60;

    private static readonly string[] Closers = ["close", "decline", "back", "cancel", "continue", "next", "ok", "sure"];

    /// <summary>Null when a ball was fired; otherwise what was on the screen at the end.</summary>
    public static string? Reach(Player player, Random chance)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            if (TryFire(player))
            {
                return null;
            }

            Unblock(player, chance, round);
            player.Wait(0.5f);
        }

        return Describe(player);
    }

    /// <summary>One thing that a player would do to get past what is in the way.</summary>
    private static void Unblock(Player player, Random chance, int round)
    {
        if (player.SeesVideo)
        {
            WaitFor(player, () => !player.SeesVideo, VideoSeconds);
        }
        else if (Scenes.Find<UILoading>() is { } title)
        {
            LeaveTitle(player, title, chance);
        }
        else if (Scenes.Find<UIMain>() is { isCanShoot: false, m_gameState: EGameState.ePlayering } stage)
        {
            // A volley may need calling back, and a new board may still be sliding in.
            WaitFor(player, () => stage.isCanShoot || !stage.IsAlive() || stage.m_gameState != EGameState.ePlayering, VolleySeconds);
            if (stage.IsAlive() && !stage.isCanShoot && stage.btn_backBall.Node.IsActiveInTree)
            {
                player.Tap(stage.btn_backBall.Node.WorldRect.Center);
            }
        }
        else if (OpenPanels().LastOrDefault() is { } panel && round % 3 != 2)
        {
            panel.OnCloseClick();
        }
        else if (round % 4 == 3)
        {
            player.PressKey(Key.Escape);
        }
        else
        {
            TapACloser(player, chance);
        }
    }

    /// <summary>Unlike the player's own wait, this leaves the log's errors for the error check to count.</summary>
    private static void WaitFor(Player player, Func<bool> condition, float seconds)
    {
        for (var frames = 0; frames * Player.FrameSeconds < seconds && !condition(); frames++)
        {
            player.Step();
        }
    }

    private static void LeaveTitle(Player player, UILoading title, Random chance)
    {
        if (UIMgr.ins.IsOpened(PanelDefined.YSPanel))
        {
            player.AcceptAgreements();
        }
        else if (OpenPanels().LastOrDefault() is { } panel)
        {
            panel.OnCloseClick();
        }
        else if (title.startBtn.IsRunning && Monkey.IsReachable(title.startBtn.Node))
        {
            player.Tap(title.startBtn.Node.WorldRect.Center);
        }
        else
        {
            TapACloser(player, chance);
        }
    }

    /// <summary>The SDK's panels that are open, oldest first.</summary>
    private static List<Panel> OpenPanels() =>
        [.. Scenes.FindAll<Panel>().Where(panel => UIMgr.ins.IsOpened(panel.PanelName) && !panel.IsHiding)];

    /// <summary>
    /// Taps a button that says it closes or moves on, or else any button that can be reached, and tells its path.
    /// </summary>
    public static string? TapACloser(Player player, Random chance, bool orAny = true)
    {
        var reachable = Monkey.ReachableButtons();
        var closers = reachable.FindAll(button => Closers.Any(word =>
            button.Node.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
        var pool = closers.Count > 0 || !orAny ? closers : reachable;
        if (pool.Count == 0)
        {
            return null;
        }

        var tapped = pool[chance.Next(pool.Count)].Node;
        player.Tap(tapped.WorldRect.Center);
        return tapped.Path;
    }

    /// <summary>Fires straight up when nothing is in the way, and tells whether a volley began.</summary>
    private static bool TryFire(Player player)
    {
        if (Scenes.Find<UIMain>() is not { IsReadyToAim: true } || UIMgr.ins.IsHavaOpendUI() || player.SeesVideo)
        {
            return false;
        }

        player.Fire(0);
        return Scenes.Find<UIMain>() is { isCanShoot: false };
    }

    private static string Describe(Player player)
    {
        var stage = Scenes.Find<UIMain>();
        var scene = stage is null ? Scenes.Find<UILoading>() is null ? "neither title nor stage" : "the title"
            : $"the stage (can shoot: {stage.isCanShoot}, state: {stage.m_gameState})";
        var panels = string.Join(", ", OpenPanels().Select(panel => panel.PanelName));
        var aim = stage is null ? "" : $"; the aim hits {HitTest.Top(player.AimPoint(0))?.Path ?? "nothing"}";
        return $"on {scene}; open: [{panels}]{aim}";
    }
}
