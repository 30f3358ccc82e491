using System.Globalization;

namespace Gorvindle.Workbench;

/// <summary>
/// Holds every change of the player's money, between frames, against what explains it, and checks across each quit and
/// kill that what was decided is still there. It changes nothing in the game.
/// <para>
/// The rule: a change is explained by the player or by the screen. A decrease is a spend, and must come while a
/// touch of the player's is being delivered, since every spend answers a tap (a purchase, a prop used). An increase
/// in that same touch is what the spend bought. Any other increase must be shown: each reward that
/// <see cref="RewardSights"/> reads promises the largest amount that it showed, and explains credits of its account
/// up to that amount, from a little before it shows (a credit made as the prize is drawn) to a little after it has
/// gone (a flight that lands). A credit that no reward explains within that time is a mismatch, and so is a reward
/// that leaves the screen without being credited. A withdrawal shown as paid may take its amount out of the balance.
/// </para>
/// <para>
/// After a quit, the stores must hold what the game held; after a kill, what it held a second before, or one of the
/// states since. A reward that had been on the screen for a second and was not yet credited is lost either way.
/// </para>
/// </summary>
internal sealed class MoneyCheck
{
    /// <summary>A flight lands about two seconds after its label has gone.</summary>
    private const int GraceFrames = 3 * 60;

    /// <summary>A prize credited as it is drawn may show only once the wheel has stopped, some seconds later.</summary>
    private const int AheadFrames = 10 * 60;

    /// <summary>The frames after which every change has been judged.</summary>
    public const int LongestWait = AheadFrames + 1;

    /// <summary>
    /// A kill may lose what changed in its last second, which the stores had no time to write; and a reward has been
    /// decided by the time it has been on the screen for a second.
    /// </summary>
    private const int OneSecond = 60;

    // The save file's names for the stage screen's gold and the purse, read there since their own getters log.
    private const string GoldKey = "S_GoldNum";
    private const string PurseKey = "S_RedBagNum";

    private readonly Player _player;
    private readonly List<Showing> _showings = [];
    private readonly Dictionary<object, Showing> _onScreen = [];
    private readonly List<Change> _pending = [];
    private readonly HashSet<int> _spendingTouches = [];
    private readonly List<(long Frame, Holding Holding, int Before, int After)> _recent = [];
    private RewardSights _sights = new();
    private Dictionary<Holding, int> _held = [];
    private World? _world;
    private long _frame;
    private int _touch;
    private (bool IsKill, long Frame)? _quit;

    public MoneyCheck(Player player)
    {
        _player = player;
        player.BetweenFrames += Look;
    }

    /// <summary>Changes that nothing explains, and rewards that were shown and never credited.</summary>
    public List<string> Mismatches { get; } = [];

    /// <summary>What a quit or a kill lost of what had been decided before it.</summary>
    public List<string> Losses { get; } = [];

    /// <summary>The red bags that left the screen while watched, to show how far the run got.</summary>
    public int BagsHidden { get; private set; }

    /// <summary>
    /// Whether a change still waits for a reward that may explain it, for at most <see cref="LongestWait"/> frames. A
    /// quit would cut that reward off, so the soak lets the game run on until no change waits.
    /// </summary>
    public bool IsWaiting => _pending.Count > 0;

    /// <summary>Call just before the game is quit or killed; what still waits is judged now.</summary>
    public void NoteQuit(bool isKill)
    {
        Look();
        JudgeWaiting();
        _quit = (isKill, _frame);
    }

    /// <summary>Looks one last time, and judges what is still waiting.</summary>
    public void Finish()
    {
        Look();
        JudgeWaiting();
        Judge(isFinal: true);
    }

    private void JudgeWaiting()
    {
        _pending.ForEach(change => Mismatches.Add(Unexplained(change)));
        _pending.Clear();
    }

    private static string Shown(Account account, int amount, int prop = 0) => account switch
    {
        Account.Balance => $"{amount / 100m:0.00} yuan of the balance",
        Account.Diamonds => $"{amount / 100m:0.##} diamonds",
        Account.Gold => $"{amount / 100m:0.##} gold of the wallet",
        Account.GameGold => $"{amount} gold of the stage screen",
        Account.Purse => $"{amount / 100m:0.00} yuan of the purse",
        _ when prop == 0 => $"{amount} props",
        _ => $"{amount} of prop {prop}",
    };

    private static string Seconds(long frames) =>
        string.Create(CultureInfo.InvariantCulture, $"{frames / (double)(1 / Player.FrameSeconds):0.0} s");

    /// <summary>The panels over the screen, which say where a change came.</summary>
    private static string Where() => UIMgr.ins.PanelStack.Any() ? $" (over {string.Join('/', UIMgr.ins.PanelStack)})" : "";

    private static Dictionary<Holding, int> Read()
    {
        Dictionary<Holding, int> held = new()
        {
            [new(Account.Balance)] = Storage.getInt(LOCALKEY.RED_BALANCE),
            [new(Account.Diamonds)] = Storage.getInt(LOCALKEY.DIAMOND_BALANCE),
            [new(Account.Gold)] = Storage.getInt(LOCALKEY.GOLD_BALANCE),
            [new(Account.GameGold)] = SaveFile.Load(GoldKey, 0),
            [new(Account.Purse)] = (int)Math.Round((decimal)SaveFile.Load(PurseKey, 0f) * 100),
        };
        foreach (var (prop, count) in Saver.PropNumDict)
        {
            held[new(Account.Props, prop)] = count;
        }

        return held;
    }

    private void Look()
    {
        if (_player.World != _world)
        {
            Rejoin();
            return;
        }

        _frame++;

        // What changed, changed in the frame that ran after the last look, as part of the touch under way then.
        var touch = _touch;
        _touch = _player.Touching;
        See(_sights.Look());
        var now = Read();
        foreach (var (holding, value) in now)
        {
            var before = _held.GetValueOrDefault(holding, value);
            if (value != before)
            {
                _pending.Add(new Change(holding, value - before, _frame, touch, Where()));
                _recent.Add((_frame, holding, before, value));
            }
        }

        _held = now;
        _recent.RemoveAll(change => change.Frame < _frame - 2 * OneSecond);
        Settle();
        Judge(isFinal: false);
    }

    private void See(List<Sight> seen)
    {
        var keys = seen.Select(sight => sight.Key).ToHashSet();
        foreach (var (key, showing) in _onScreen.Where(pair => !keys.Contains(pair.Key)).ToList())
        {
            showing.Gone = _frame;
            _onScreen.Remove(key);
            BagsHidden += showing.Sight.What == RewardSights.Bag ? 1 : 0;
        }

        foreach (var sight in seen)
        {
            if (_onScreen.TryGetValue(sight.Key, out var showing))
            {
                showing.Due = Math.Max(showing.Due, sight.Amount);
            }
            else if (ShownAgain(sight) is { } same)
            {
                (same.Gone, _onScreen[sight.Key]) = (null, same);
            }
            else
            {
                _showings.Add(_onScreen[sight.Key] = new Showing(sight, _frame));
            }
        }
    }

    /// <summary>The wheel's prize and the flight that may follow it are one reward, shown twice.</summary>
    private Showing? ShownAgain(Sight sight) => _showings.LastOrDefault(old =>
        old.Sight.Account == sight.Account && old.Due == sight.Amount && old.Sight.What != sight.What
        && RewardSights.WheelPrize is var prize && (old.Sight.What == prize || sight.What == prize)
        && (old.Gone is null || old.Gone + GraceFrames >= _frame));

    /// <summary>Spends first, so that a credit knows whether its touch bought something.</summary>
    private void Settle()
    {
        foreach (var change in _pending.OrderBy(change => change.Amount > 0).ToList())
        {
            if (change.Touch != 0 && change.Amount < 0)
            {
                _spendingTouches.Add(change.Touch);
                change.Left = 0;
            }
            else if (change.Touch != 0 && _spendingTouches.Contains(change.Touch))
            {
                change.Left = 0;
            }
            else
            {
                TakeFromShowings(change);
            }

            if (change.Left == 0)
            {
                _pending.Remove(change);
            }
            else if (_frame - change.Frame > AheadFrames)
            {
                Mismatches.Add(Unexplained(change));
                _pending.Remove(change);
            }
        }
    }

    /// <summary>The oldest rewards of the account that the change could belong to come first.</summary>
    private void TakeFromShowings(Change change)
    {
        var sign = Math.Sign(change.Amount);
        foreach (var showing in _showings.Where(showing => showing.Sight.Account == change.Holding.Account
            && showing.Sight.Sign == sign && showing.Left > 0 && showing.First <= change.Frame + AheadFrames
            && (showing.Gone is null || showing.Gone + GraceFrames >= change.Frame)))
        {
            var taken = Math.Min(showing.Left, change.Left);
            (showing.Credited, change.Left) = (showing.Credited + taken, change.Left - taken);
            if (change.Left == 0)
            {
                return;
            }
        }
    }

    private void Judge(bool isFinal)
    {
        foreach (var showing in _showings.Where(showing =>
            showing.Gone is { } gone && (isFinal || _frame - gone > GraceFrames)).ToList())
        {
            if (showing.Sight.MustPay && showing.Left > 0)
            {
                Mismatches.Add(showing.Sight.What == RewardSights.Bag && showing.Credited == 0
                    ? $"A red bag of {showing.Due / 100m:0.00} yuan hid without being credited."
                    : $"{Describe(showing)} left the screen with {Shown(showing.Sight.Account, showing.Left)} "
                        + "not credited.");
            }

            _showings.Remove(showing);
        }
    }

    /// <summary>A new game: what was stored must be what was held, or after a kill what was held a second before.</summary>
    private void Rejoin()
    {
        var stored = Read();
        if (_quit is { } quit)
        {
            CheckKept(quit.IsKill, quit.Frame, stored);
        }

        (_world, _held, _touch, _quit) = (_player.World, stored, _player.Touching, null);
        (_sights, _frame) = (new RewardSights(), _frame + 1);
        _pending.Clear();
        _showings.Clear();
        _onScreen.Clear();
        _recent.Clear();
    }

    private void CheckKept(bool isKill, long frame, Dictionary<Holding, int> stored)
    {
        var (cutoff, when) = isKill ? (frame - OneSecond, "a second before the kill") : (frame, "at the quit");
        foreach (var (holding, held) in _held)
        {
            var changes = _recent.Where(change => change.Holding == holding && change.Frame > cutoff).ToList();
            List<int> kept = [changes.Count > 0 ? changes[0].Before : held, .. changes.Select(change => change.After)];
            var after = stored.GetValueOrDefault(holding);
            if (!kept.Contains(after))
            {
                Losses.Add($"The game held {Shown(holding.Account, kept[0], holding.Prop)} {when}, and "
                    + $"{Shown(holding.Account, after, holding.Prop)} after it.");
            }
        }

        foreach (var showing in _showings.Where(showing =>
            showing.Sight.MustPay && showing.Left > 0 && showing.First <= frame - OneSecond))
        {
            Losses.Add($"{Describe(showing)}, shown {Seconds(frame - showing.First)} before the "
                + $"{(isKill ? "kill" : "quit")}, was never credited.");
        }
    }

    private static string Describe(Showing showing) =>
        $"{char.ToUpperInvariant(showing.Sight.What[0])}{showing.Sight.What[1..]} of "
            + Shown(showing.Sight.Account, showing.Due);

    private static string Unexplained(Change change) => change.Amount > 0
        ? $"{Shown(change.Holding.Account, change.Left, change.Holding.Prop)} was credited{change.Where}, and no "
            + "reward on the screen explains it."
        : $"{Shown(change.Holding.Account, change.Left, change.Holding.Prop)} was taken{change.Where} with no touch "
            + "of the player's.";

    /// <summary>One account, or one kind of prop.</summary>
    private readonly record struct Holding(Account Account, int Prop = 0);

    private sealed class Change(Holding holding, int amount, long frame, int touch, string where)
    {
        public Holding Holding => holding;

        public int Amount => amount;

        public long Frame => frame;

        /// <summary>The player's touch that was under way, or 0.</summary>
        public int Touch => touch;

        public string Where => where;

        /// <summary>How much of it no spend or reward has explained yet.</summary>
        public int Left { get; set; } = Math.Abs(amount);
    }

    private sealed class Showing(Sight sight, long first)
    {
        public Sight Sight => sight;

        public long First => first;

        public long? Gone { get; set; }

        public int Due { get; set; } = sight.Amount;

        public int Credited { get; set; }

        public int Left => Due - Credited;
    }
}
