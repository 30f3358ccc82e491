namespace Gorvindle.Workbench;

/// <summary>
/// One seed's run: a new phone, a network that may misbehave, the monkey's random phase and then the way back to
/// aiming, with the checks watching throughout.
/// </summary>
internal sealed class SoakRun
{
    /// <summary>The share of requests that go wrong on a rough network.</summary>
    private const double RoughMischief = 0.3;

    /// <summary>The share of payments whose reply is lost after booking, on a seed that loses them.</summary>
    private const double LostPayments = 0.5;
    private const int TrailShown = 6;

    private readonly Queue<string> _trail = new();
    private List<string>? _trailAtFault;

    private SoakRun(int seed) => Seed = seed;

    public int Seed { get; }

    public bool IsRough { get; private set; }

    /// <summary>
    /// Whether the player came back logged in, with money, stages and videos behind him, which brings withdrawals in
    /// reach.
    /// </summary>
    public bool IsSaver { get; private set; }

    /// <summary>Whether some replies to payments are lost after the sandbox has booked them.</summary>
    public bool IsLossy { get; private set; }

    /// <summary>Whether some restarts are kills, which save nothing at the exit.</summary>
    public bool IsKiller { get; private set; }

    public List<string> Errors { get; private set; } = [];

    /// <summary>Null unless the way back to aiming failed.</summary>
    public string? Stuck { get; private set; }

    /// <summary>Changes of money that nothing explains, and rewards shown and never credited.</summary>
    public List<string> Unexplained { get; private set; } = [];

    /// <summary>What a quit or a kill lost of what had been decided.</summary>
    public List<string> Losses { get; private set; } = [];

    /// <summary>Ledger rows and payouts shown that do not match.</summary>
    public List<string> Mismatches { get; private set; } = [];

    /// <summary>Payments that were booked and whose replies never reached the game: not findings.</summary>
    public List<string> NotKnownYet { get; private set; } = [];

    /// <summary>Secrets and personal ids that the game's log holds.</summary>
    public List<string> Secrets { get; private set; } = [];

    /// <summary>The last few actions before the first finding, or before the end, to explain a failure.</summary>
    public IEnumerable<string> Trail => _trailAtFault ?? [.. _trail];

    public int Actions { get; private set; }

    /// <summary>How far the run got: red bags hidden, withdrawals shown as paid, volleys fired and kills.</summary>
    public (int Bags, int Paid, int Volleys, int Kills) Reach { get; private set; }

    /// <summary>The kinds of the seed, for the report.</summary>
    public string Kinds => string.Concat(
        IsRough ? " (rough network)" : "", IsSaver ? " (returning saver)" : "",
        IsLossy ? " (lost payment replies)" : "", IsKiller ? " (kills)" : "");

    /// <summary>Plays a seed; <paramref name="sample"/> sees the player every so many actions, for measurements.</summary>
    public static SoakRun Play(
        int seed, int actions, Action<Player>? sample = null, int sampleEvery = 0, Action<string>? tell = null)
    {
        var run = new SoakRun(seed);
        var chance = new Random(seed);

        // The kinds follow the seed's number, so that any dozen seeds in a row hold each of them several times.
        (run.IsRough, run.IsSaver) = (seed % 3 == 1, seed % 2 == 0);
        (run.IsLossy, run.IsKiller) = (seed % 4 == 0, seed % 5 is 0 or 2);
        var phone = new Phone { Seed = seed };
        phone.Settings["GMPassword"] = LogSecrets.TestPanelPassword;

        // The whole debug log, so that the look for secrets in it sees everything that a log can hold.
        phone.Settings["IsDebug"] = "1";
        var scrambler = new NetworkScrambler(chance.Next(), 0, phone.Sandbox.NewNetwork(), phone.Sandbox);
        var (mischief, lost) = (run.IsRough ? RoughMischief : 0, run.IsLossy ? LostPayments : 0);
        phone.Network = scrambler.Network;
        var errors = new ErrorCheck(phone, run.IsRough);
        var secrets = new LogSecrets(phone);
        Player? player = null;
        try
        {
            // A returning saver's earlier game had a sound network.
            if (!run.IsSaver)
            {
                scrambler.Unleash(mischief, lost);
            }

            player = Player.StartGame(phone);
            player.BetweenFrames += scrambler.Tick;
            if (run.IsSaver)
            {
                ReturnWithSavings(player, chance, scrambler);
                scrambler.Unleash(mischief, lost);
            }

            var money = new MoneyCheck(player);
            var ledger = new LedgerCheck(player, scrambler);
            var monkey = new Monkey(player, chance, run.IsKiller, isKill =>
            {
                for (var frames = 0; money.IsWaiting && frames < MoneyCheck.LongestWait; frames++)
                {
                    player.Step();
                }

                money.NoteQuit(isKill);
                scrambler.NoteQuit();
            });
            for (; run.Actions < actions; run.Actions++)
            {
                var action = monkey.Act();
                tell?.Invoke(action);
                run.Note(action);
                errors.Collect();
                run.KeepTrailAtFirstFault(
                    errors.Errors.Count + money.Mismatches.Count + money.Losses.Count + ledger.Mismatches.Count);
                if (sampleEvery > 0 && (run.Actions + 1) % sampleEvery == 0)
                {
                    sample?.Invoke(player);
                }
            }

            scrambler.Heal();
            run.Note("recover");
            run.Stuck = Recovery.Reach(player, chance);
            money.Finish();
            ledger.Finish();
            (run.Unexplained, run.Losses) = (money.Mismatches, money.Losses);
            (run.Mismatches, run.NotKnownYet) = (ledger.Mismatches, ledger.NotKnownYet);
            run.Reach = (money.BagsHidden, ledger.ShownPaid.Count, monkey.Volleys, monkey.Kills);
            run.Secrets = secrets.Find();
        }
        catch (Exception exception)
        {
            errors.Note(exception);
            run.Stuck ??= "the run broke off";
        }
        finally
        {
            errors.Collect();
            run.Errors = errors.Errors;
            Close(player, phone);
        }

        return run;
    }

    /// <summary>
    /// Plays a first game as far as the stage screen and logs in, stores what an earlier game would have left (a
    /// balance, a highest stage, the ladder's sign-ins and today's videos), and starts the game again.
    /// </summary>
    private static void ReturnWithSavings(Player player, Random chance, NetworkScrambler scrambler)
    {
        player.EnterMain();
        player.LogInToWithdraw();
        Storage.setInt(LOCALKEY.RED_BALANCE, chance.Next(30, 2000));
        Storage.setInt(LOCALKEY.MAX_LEVEL, chance.Next(2, 60));
        Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, chance.Next(0, 4));
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, chance.Next(1, 12));
        player.Phone.Seed = chance.Next();
        scrambler.NoteQuit();
        player.Restart();
    }

    /// <summary>The errors are counted already, so the player's own complaint about them is not needed.</summary>
    private static void Close(Player? player, Phone phone)
    {
        try
        {
            player?.Dispose();
        }
        catch (InvalidOperationException)
        {
        }

        if (player is null)
        {
            phone.Dispose();
        }
    }

    private void KeepTrailAtFirstFault(int findings)
    {
        if (findings > 0)
        {
            _trailAtFault ??= [.. _trail];
        }
    }

    private void Note(string action)
    {
        _trail.Enqueue($"{Actions}: {action}");
        while (_trail.Count > TrailShown)
        {
            _trail.Dequeue();
        }
    }
}
