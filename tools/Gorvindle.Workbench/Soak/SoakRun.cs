namespace Gorvindle.Workbench;

/// <summary>
/// One seed's run: a new phone, a network that may misbehave, the monkey's random phase and then the way back to
/// aiming, with the three checks watching throughout.
/// </summary>
internal sealed class SoakRun
{
    /// <summary>The share of requests that go wrong on a rough network.</summary>
    private const double RoughMischief = 0.3;
    private const int TrailShown = 6;

    private readonly Queue<string> _trail = new();
    private List<string>? _trailAtFault;

    private SoakRun(int seed) => Seed = seed;

    public int Seed { get; }

    public bool IsRough { get; private set; }

    /// <summary>Whether the player came back with money and stages behind him, which brings withdrawals in reach.</summary>
    public bool IsSaver { get; private set; }

    public List<string> Errors { get; private set; } = [];

    /// <summary>Null unless the way back to aiming failed.</summary>
    public string? Stuck { get; private set; }

    public List<string> Mismatches { get; private set; } = [];

    /// <summary>Secrets and personal ids that the game's log holds.</summary>
    public List<string> Secrets { get; private set; } = [];

    /// <summary>The last few actions before the first finding, or before the end, to explain a failure.</summary>
    public IEnumerable<string> Trail => _trailAtFault ?? [.. _trail];

    public int Actions { get; private set; }

    /// <summary>How far the run got: red bags hidden, withdrawals shown as paid, and volleys fired.</summary>
    public (int Bags, int Paid, int Volleys) Reach { get; private set; }

    /// <summary>Plays a seed; <paramref name="sample"/> sees the player every so many actions, for measurements.</summary>
    public static SoakRun Play(
        int seed, int actions, Action<Player>? sample = null, int sampleEvery = 0, Action<string>? tell = null)
    {
        var run = new SoakRun(seed);
        var chance = new Random(seed);
        run.IsRough = chance.Next(3) == 0;
        var phone = new Phone { Seed = seed };
        phone.Settings["GMPassword"] = LogSecrets.TestPanelPassword;

        // The whole debug log, so that the look for secrets in it sees everything that a log can hold.
        phone.Settings["IsDebug"] = "1";
        var scrambler = new NetworkScrambler(chance.Next(), run.IsRough ? RoughMischief : 0, phone.Sandbox.NewNetwork());
        phone.Network = scrambler.Network;
        var errors = new ErrorCheck(phone, run.IsRough);
        var secrets = new LogSecrets(phone);
        Player? player = null;
        try
        {
            player = Player.StartGame(phone);
            player.BetweenFrames += scrambler.Tick;
            if (chance.Next(3) == 0)
            {
                run.IsSaver = true;
                ReturnWithSavings(player, chance);
            }

            var ledger = new LedgerCheck(player);
            var monkey = new Monkey(player, chance);
            for (; run.Actions < actions; run.Actions++)
            {
                var action = monkey.Act();
                tell?.Invoke(action);
                run.Note(action);
                errors.Collect();
                run.KeepTrailAtFirstFault(errors.Errors.Count + ledger.Mismatches.Count);
                if (sampleEvery > 0 && (run.Actions + 1) % sampleEvery == 0)
                {
                    sample?.Invoke(player);
                }
            }

            scrambler.Heal();
            run.Note("recover");
            run.Stuck = Recovery.Reach(player, chance);
            ledger.Finish();
            run.Mismatches = ledger.Mismatches;
            run.Reach = (ledger.BagsHidden, ledger.ShownPaid.Count, monkey.Volleys);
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

    /// <summary>Stores a balance and a highest stage as an earlier game would have, and starts the game again.</summary>
    private static void ReturnWithSavings(Player player, Random chance)
    {
        player.Step();
        Storage.setInt(LOCALKEY.RED_BALANCE, chance.Next(30, 2000));
        Storage.setInt(LOCALKEY.MAX_LEVEL, chance.Next(2, 60));
        player.Phone.Seed = chance.Next();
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
