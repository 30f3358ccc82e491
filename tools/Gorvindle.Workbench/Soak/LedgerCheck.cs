using System.Globalization;
using System.Text.RegularExpressions;
using Gorvindle.Client.Activities;

namespace Gorvindle.Workbench;

/// <summary>
/// Follows the money from the outside, between frames and through the wallet's own change event: every red bag that
/// hides has been credited once, every note of the game-side purse matches what the purse took, and every withdrawal
/// that a panel shows as paid is a payment in the sandbox's ledger. It changes nothing in the game.
/// </summary>
internal sealed partial class LedgerCheck
{
    private const string Bag = PanelDefined.RewardRedBagPanel;

    /// <summary>The ledger's kinds for the game server's withdrawals, which the older windows record.</summary>
    private static readonly string[] GameServerKinds = ["dayActive", "weekActive", "Seckill"];

    private static readonly eWithDrawType[] GameServerRecords =
        [eWithDrawType.eDayActive, eWithDrawType.eWeekActive, eWithDrawType.eSeckill];

    private readonly Player _player;
    private readonly HashSet<CanvasGetMoney> _notesSeen = [];

    /// <summary>The panels last asked for when each withdrawal showed as paid, which say whose it was.</summary>
    private readonly List<string> _shownOver = [];
    private World? _world;
    private int _balance;
    private int _storedAtQuit;
    private BagOnScreen? _bag;
    private float? _purse;
    private bool _isPaidShowing;

    public LedgerCheck(Player player)
    {
        _player = player;
        player.BetweenFrames += Look;

        // A reward is stored before its flight tells the counters, so the store is read as the game goes.
        player.Quitting += () => _storedAtQuit = Storage.getInt(LOCALKEY.RED_BALANCE);
    }

    public List<string> Mismatches { get; } = [];

    /// <summary>The red bags that hid while watched, to show how much the run reached.</summary>
    public int BagsHidden { get; private set; }

    /// <summary>In fen, in the order shown.</summary>
    public List<int> ShownPaid { get; } = [];

    /// <summary>Credits that no red bag explains: shops, the wheel's diamonds, the ladder in points mode.</summary>
    public int OtherCredits { get; private set; }

    /// <summary>Looks one last time, and holds what was shown as paid against the sandbox's ledger.</summary>
    public void Finish()
    {
        Look();
        var payouts = _player.Phone.Sandbox.Backend.Database.Transact(ReadPayouts);
        var sdkPayouts = payouts.Where(row => !GameServerKinds.Contains(row.Kind)).ToList();
        var booked = sdkPayouts.Select(row => row.Fen).ToList();
        var held = string.Join(", ", sdkPayouts.Select(row => $"{row.Kind}/{row.Award} {Yuan(row.Fen)}"));
        foreach (var (fen, over) in ShownPaid.Zip(_shownOver))
        {
            if (!booked.Remove(fen))
            {
                Mismatches.Add($"A withdrawal of {Yuan(fen)} was shown as paid after {over}, and the ledger has no "
                    + $"payment for it: it holds [{held}].");
            }
        }

        if (Scenes.Find<Data>() is { } data)
        {
            var recorded = data.WithDrawRecordList.Count(record => GameServerRecords.Contains(record.type));
            var paid = payouts.Count(row => GameServerKinds.Contains(row.Kind));
            if (recorded > paid)
            {
                Mismatches.Add($"The older windows record {recorded} withdrawals, and the ledger has {paid}.");
            }
        }
    }

    /// <summary>What a label shows, in fen: its first number, read as yuan.</summary>
    internal static int ShownFen(Label label) =>
        Amount().Match(label.PlainText) is { Success: true } number
            ? (int)Math.Round(decimal.Parse(number.Value, CultureInfo.InvariantCulture) * 100)
            : 0;

    private static string Yuan(int fen) => $"{fen / 100m:0.00} yuan";

    private static List<(string Kind, string Award, int Fen)> ReadPayouts(Microsoft.Data.Sqlite.SqliteConnection db)
    {
        using var command = db.CreateCommand();
        command.CommandText = "SELECT ActId, AwardId, Fen FROM payouts ORDER BY PaidAt";
        using var reader = command.ExecuteReader();
        List<(string, string, int)> rows = [];
        while (reader.Read())
        {
            rows.Add((reader.GetString(0), reader.GetString(1), reader.GetInt32(2)));
        }

        return rows;
    }

    private void Look()
    {
        if (_player.World != _world)
        {
            Rejoin();
        }

        LookAtBag();
        LookAtPaid();
        LookAtPurse();
    }

    /// <summary>A new game: what was on the screen went with the old one, and what was stored carries over.</summary>
    private void Rejoin()
    {
        var stored = Storage.getInt(LOCALKEY.RED_BALANCE);
        if (_world is not null && stored != _storedAtQuit)
        {
            Mismatches.Add($"The balance was {Yuan(_storedAtQuit)} at the quit, and {Yuan(stored)} after.");
        }

        _world = _player.World;
        _balance = Storage.getInt(LOCALKEY.RED_BALANCE);
        (_bag, _purse, _isPaidShowing) = (null, null, false);
        _notesSeen.Clear();
        EventMgr.ins.register(EVENT_KEY.UPDATE_RED_BALANCE, OnBalance, this);
    }

    private void OnBalance(EventParam? _)
    {
        var now = Storage.getInt(LOCALKEY.RED_BALANCE);
        var change = now - _balance;
        _balance = now;
        if (change <= 0)
        {
            return;
        }

        // The first bag credits as it opens, within the frame, before anything between frames has seen it.
        LookAtBag(isClosing: false);
        if (_bag is not null && change == _bag.Fen)
        {
            _bag.Credits++;
        }
        else
        {
            OtherCredits += change;
        }
    }

    /// <summary>A bag is judged once it has left the screen, when everything its hide does has been done.</summary>
    private void LookAtBag(bool isClosing = true)
    {
        var panel = UIMgr.ins.getExistUI<RewardRedBagCompt>(Bag);
        if (panel.IsAlive() && UIMgr.ins.IsOpened(Bag))
        {
            _bag ??= new BagOnScreen();
            _bag.Fen = ShownFen(panel.Lb_Reward);
            return;
        }

        if (isClosing && _bag is { } closed)
        {
            (_bag, BagsHidden) = (null, BagsHidden + 1);
            if (closed.Credits == 0 && closed.Fen > 0)
            {
                Mismatches.Add($"A red bag of {Yuan(closed.Fen)} hid without being credited.");
            }
            else if (closed.Credits > 1)
            {
                Mismatches.Add($"A red bag of {Yuan(closed.Fen)} was credited {closed.Credits} times.");
            }
        }
    }

    private void LookAtPaid()
    {
        var panel = UIMgr.ins.getExistUI<TxOKCompt>(PanelDefined.TxOK);
        var isShowing = panel.IsAlive() && UIMgr.ins.IsOpened(PanelDefined.TxOK);
        if (isShowing && !_isPaidShowing)
        {
            ShownPaid.Add(ShownFen(panel!.Lb_Amount));
            _shownOver.Add(string.Join('/', UIMgr.ins.PanelStack));
        }

        _isPaidShowing = isShowing;
    }

    /// <summary>A note of the older windows shows what the purse took in the same call that credited it.</summary>
    private void LookAtPurse()
    {
        if (Scenes.Find<Data>() is not { } data)
        {
            return;
        }

        var (before, now) = (_purse, data.RedBagMoney);
        _purse = now;
        foreach (var note in Scenes.FindAll<CanvasGetMoney>().Where(_notesSeen.Add))
        {
            var took = now - (before ?? now);
            if (before is not null && note.Money > 0 && Math.Abs(took - note.Money) > 0.005f)
            {
                Mismatches.Add($"A note shows {note.Money} yuan credited, and the purse took {took:0.00}.");
            }
        }
    }

    [GeneratedRegex(@"[0-9]+(?:\.[0-9]+)?")]
    private static partial Regex Amount();

    private sealed class BagOnScreen
    {
        public int Fen { get; set; }

        public int Credits { get; set; }
    }
}
