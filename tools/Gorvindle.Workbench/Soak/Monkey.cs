namespace Gorvindle.Workbench;

/// <summary>
/// Plays without any idea of the game: taps, double taps and drags anywhere or on whatever button is drawn, aims and
/// volleys, the back key, waits, midnights and restarts, and now and then goes for the money. Every touch goes through
/// hit testing, as a finger's would.
/// </summary>
/// <param name="isKiller">Whether some restarts are kills, which save nothing at the exit.</param>
/// <param name="beforeQuit">Told, with whether it is a kill, just before the game ends.</param>
internal sealed class Monkey(Player player, Random chance, bool isKiller = false, Action<bool>? beforeQuit = null)
{
    private const string Ladder = PanelDefined.RedBagBalancePanel;
    private const int MoneySteps = 4;

    private static readonly (int Weight, Func<Monkey, string> Act)[] Moves =
    [
        (20, monkey => monkey.TapAnywhere()),
        (30, monkey => monkey.TapButton()),
        (6, monkey => monkey.DoubleTap()),
        (8, monkey => monkey.Drag()),
        (12, monkey => monkey.Volley()),
        (4, monkey => monkey.BackKey()),
        (10, monkey => monkey.Wait(0.1f, 5)),
        (2, monkey => monkey.Wait(30, 120)),
        (2, monkey => monkey.PassMidnight()),
        (2, monkey => monkey.Restart()),
        (8, monkey => monkey.Withdraw()),
        (3, monkey => monkey.KillOverMoney()),
    ];

    private static readonly int TotalWeight = Moves.Sum(move => move.Weight);

    public int Volleys { get; private set; }

    public int Kills { get; private set; }

    /// <summary>Does one thing at random, and says what.</summary>
    public string Act()
    {
        var roll = chance.Next(TotalWeight);
        foreach (var (weight, act) in Moves)
        {
            if ((roll -= weight) < 0)
            {
                return act(this);
            }
        }

        throw new InvalidOperationException("The weights do not add up.");
    }

    /// <summary>
    /// The buttons that a tap on their middle would reach, in the order of the tree, so that a seed picks the same one.
    /// </summary>
    public static List<Button> ReachableButtons() =>
    [
        .. Scenes.FindAll<Button>().Where(button =>
            button.IsRunning && button.Node.IsActiveInTree && IsReachable(button.Node)),
    ];

    public static bool IsReachable(Node node) =>
        HitTest.Top(node.WorldRect.Center) is { } hit && (hit.IsWithin(node) || node.IsWithin(hit));

    private static string Where(Vector2 point) => $"({point.X:0}, {point.Y:0}) on {HitTest.Top(point)?.Path ?? "nothing"}";

    private Vector2 AnyPoint() => new(
        (chance.NextSingle() - 0.5f) * Screen.Width, (chance.NextSingle() - 0.5f) * Screen.Height);

    private string TapAnywhere()
    {
        var point = AnyPoint();
        var what = $"tap {Where(point)}";
        player.Tap(point);
        return what;
    }

    private string TapButton()
    {
        var buttons = ReachableButtons();
        if (buttons.Count == 0)
        {
            return TapAnywhere();
        }

        var point = buttons[chance.Next(buttons.Count)].Node.WorldRect.Center;
        var what = $"tap button {Where(point)}";
        player.Tap(point);
        return what;
    }

    private string DoubleTap()
    {
        var buttons = ReachableButtons();
        var point = buttons.Count > 0 && chance.Next(2) == 0
            ? buttons[chance.Next(buttons.Count)].Node.WorldRect.Center
            : AnyPoint();
        var what = $"double tap {Where(point)}";
        player.Tap(point);
        player.Tap(point);
        return what;
    }

    private string Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var what = $"drag from {Where(from)} to ({to.X:0}, {to.Y:0})";
        player.Drag(from, to);
        return what;
    }

    /// <summary>Fires when the stage lets it, and watches the balls for a while.</summary>
    private string Volley()
    {
        if (Scenes.Find<UIMain>() is not { IsReadyToAim: true })
        {
            return TapButton();
        }

        var degrees = (2 * chance.NextSingle() - 1) * IAimer.Widest;
        var watch = chance.NextSingle() * 8;
        player.Fire(degrees);
        Volleys++;
        player.Wait(watch);
        return $"volley at {degrees:0}°, watched {watch:0.0} s";
    }

    private string BackKey()
    {
        player.PressKey(Key.Escape);
        return "back key";
    }

    private string Wait(float least, float most)
    {
        var seconds = least + chance.NextSingle() * (most - least);
        player.Wait(seconds);
        return $"wait {seconds:0.0} s";
    }

    /// <summary>Jumps to just before the next midnight and lives through it, or straight past it.</summary>
    private string PassMidnight()
    {
        var clock = player.Phone.Clock;
        var midnight = clock.Now.Date.AddDays(1);
        var next = new DateTimeOffset(midnight, clock.Now.Offset);
        if (chance.Next(2) == 0)
        {
            clock.Now = next.AddSeconds(-1 - chance.Next(5));
            player.Wait(6);
            return "live through midnight";
        }

        clock.Now = next.AddMinutes(chance.Next(24 * 60));
        player.Step();
        return $"jump to {clock.Now:MM-dd HH:mm}";
    }

    /// <summary>A new process draws a new seed, as the desktop does; the same one would repeat every random id.</summary>
    private string Restart()
    {
        var isKill = isKiller && chance.Next(2) == 0;
        Quit(isKill);
        return isKill ? "kill" : "restart";
    }

    private void Quit(bool isKill)
    {
        beforeQuit?.Invoke(isKill);
        player.Phone.Seed = chance.Next();
        if (isKill)
        {
            Kills++;
            player.Kill();
        }
        else
        {
            player.Restart();
        }
    }

    /// <summary>
    /// Goes for the money as a player who wants it would, in a few steps: a yes to the login that a withdrawal asks
    /// for, the ladder's withdraw button, the balance button that opens the ladder, the start button on the way, a
    /// close for what is in the way, or a moment for a video to end.
    /// </summary>
    private string Withdraw()
    {
        List<string> steps = [];
        for (var step = 0; step < MoneySteps; step++)
        {
            var accept = Scenes.Find($"{Gorvindle.Device.SocialStandIn.LoginDialog}/Sheet/Card/Accept");
            if ((TapIfReachable(accept) ?? TapIfReachable(WithdrawButton())) is { } done)
            {
                steps.Add(done);
                break;
            }

            if (TapIfReachable(Scenes.Find<BalanceButton>()?.Node) is { } opened)
            {
                steps.Add(opened);
                for (var frames = 0; frames < 60 && WithdrawButton() is null; frames++)
                {
                    player.Step();
                }
            }
            else if (TapIfReachable(Scenes.Find<UILoading>()?.startBtn.Node) is { } started)
            {
                steps.Add(started);
            }
            else if (player.SeesVideo)
            {
                steps.Add(Wait(1, 5));
            }
            else if (Recovery.TapACloser(player, chance, orAny: false) is { } closer)
            {
                // A panel takes a moment to hide.
                steps.Add($"close {closer}");
                player.Wait(0.5f);
            }
            else
            {
                steps.Add(TapButton());
            }
        }

        return $"go for the money: {string.Join(", then ", steps)}";
    }

    private static Node? WithdrawButton() =>
        UIMgr.ins.getExistUI<BalancePanel>(Ladder) is { IsShown: true } open && UIMgr.ins.IsOpened(Ladder)
            ? open.Lb_BtnText.Node.GetInParents<Button>()?.Node
            : null;

    private string? TapIfReachable(Node? node)
    {
        if (node is not { IsActiveInTree: true } || !IsReachable(node))
        {
            return null;
        }

        var what = $"tap {node.Path}";
        player.Tap(node.WorldRect.Center);
        return what;
    }

    /// <summary>On a seed that kills, kills the game a moment after money has come on the screen.</summary>
    private string KillOverMoney()
    {
        var isMoneyShowing = UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel) || UIMgr.ins.IsOpened(PanelDefined.TxOK)
            || Scenes.Find(MulRedBagAniCompt.NodeName) is not null;
        if (!isKiller || !isMoneyShowing)
        {
            return TapButton();
        }

        var seconds = 0.3f + chance.NextSingle() * 2.2f;
        player.Wait(seconds);
        Quit(isKill: true);
        return $"kill {seconds:0.0} s after money showed";
    }
}
