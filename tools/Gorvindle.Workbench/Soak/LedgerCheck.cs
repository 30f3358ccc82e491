using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorvindle.Workbench;

/// <summary>
/// Holds the sandbox's ledger against the payouts that the player was shown, both ways: every withdrawal shown as paid
/// is a row of the ledger, and every row is a withdrawal shown as paid. The success panel shows the SDK's withdrawals
/// and the invite balance's; the older windows' toast shows the game server's. A row whose booking's reply never
/// reached the game is not known to the player yet, unless the game went on to book the same thing again. It changes
/// nothing in the game.
/// </summary>
internal sealed partial class LedgerCheck
{
    /// <summary>The older windows' toasts that say that a withdrawal was paid, with the ledger's kinds of each.</summary>
    private static readonly (string[] Texts, string[] Kinds)[] PaidToasts =
    [
        (["提现成功", "Withdrawn"], ["dayActive", "weekActive"]),
        (["恭喜秒杀成功并已提现", "You won, and it is withdrawn!"], ["Seckill"]),
    ];

    private static readonly string[] GameServerKinds = [.. PaidToasts.SelectMany(toast => toast.Kinds)];

    private readonly Player _player;
    private readonly NetworkScrambler? _network;
    private readonly HashSet<TextUp> _toastsSeen = [];

    /// <summary>The panels last asked for when each withdrawal showed as paid, which say whose it was.</summary>
    private readonly List<string> _shownOver = [];

    /// <summary>The kinds of each of the older windows' paid toasts, in the order shown.</summary>
    private readonly List<(string Text, string[] Kinds)> _toasts = [];
    private World? _world;
    private bool _isPaidShowing;

    /// <param name="network">The way to the sandbox, which knows the bookings whose replies were lost.</param>
    public LedgerCheck(Player player, NetworkScrambler? network = null)
    {
        (_player, _network) = (player, network);
        player.BetweenFrames += Look;
    }

    public List<string> Mismatches { get; } = [];

    /// <summary>In fen, in the order shown.</summary>
    public List<int> ShownPaid { get; } = [];

    /// <summary>Rows that were booked and never shown, since the game has not heard of them yet.</summary>
    public List<string> NotKnownYet { get; } = [];

    /// <summary>Looks one last time, and holds the ledger against what was shown.</summary>
    public void Finish()
    {
        Look();
        var rows = _player.Phone.Sandbox.Backend.Database.Transact(ReadPayouts);
        var untold = _network?.Untold ?? [];

        // A row whose reply reached the game is the likelier to be the one shown.
        Payout? Take(List<Payout> left, Func<Payout, bool> fits) =>
            left.Where(fits).OrderBy(row => untold.Contains(row.Id)).FirstOrDefault() is { } row && left.Remove(row)
                ? row
                : null;

        var held = string.Join(", ", rows.Select(row => $"{row.Kind}/{row.Award} {Yuan(row.Fen)}"));
        var left = rows.ToList();
        foreach (var (fen, over) in ShownPaid.Zip(_shownOver))
        {
            if (Take(left, row => row.Fen == fen && !GameServerKinds.Contains(row.Kind)) is null)
            {
                Mismatches.Add($"A withdrawal of {Yuan(fen)} was shown as paid after {over}, and the ledger has no "
                    + $"payment for it: it holds [{held}].");
            }
        }

        foreach (var (text, kinds) in _toasts)
        {
            if (Take(left, row => kinds.Contains(row.Kind)) is null)
            {
                Mismatches.Add($"The older windows said \"{text}\", and the ledger has no payment for it: it holds [{held}].");
            }
        }

        foreach (var row in left)
        {
            var booked = $"{Yuan(row.Fen)} was booked for {row.Kind}/{row.Award}";
            if (!untold.Contains(row.Id))
            {
                Mismatches.Add($"{booked}, and the player was never shown it as paid.");
            }
            else if (rows.Any(later => later.Id > row.Id && later.Kind == row.Kind && later.Award == row.Award))
            {
                Mismatches.Add($"{booked}, its reply never reached the game, and {row.Kind}/{row.Award} was booked "
                    + "again after it: the game withdrew anew instead of sending that withdrawal again.");
            }
            else
            {
                NotKnownYet.Add($"{booked}, and its reply never reached the game.");
            }
        }
    }

    /// <summary>What a label shows, in fen: its first number, read as yuan.</summary>
    internal static int ShownFen(Label label) =>
        Amount().Match(label.PlainText) is { Success: true } number
            ? (int)Math.Round(decimal.Parse(number.Value, CultureInfo.InvariantCulture) * 100)
            : 0;

    private static string Yuan(long fen) => $"{fen / 100m:0.00} yuan";

    private static List<Payout> ReadPayouts(Microsoft.Data.Sqlite.SqliteConnection db)
    {
        using var command = db.CreateCommand();
        command.CommandText = "SELECT rowid, ActId, AwardId, Fen FROM payouts ORDER BY rowid";
        using var reader = command.ExecuteReader();
        List<Payout> rows = [];
        while (reader.Read())
        {
            rows.Add(new(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3)));
        }

        return rows;
    }

    private void Look()
    {
        var panel = UIMgr.ins.getExistUI<TxOKCompt>(PanelDefined.TxOK);
        var isShowing = panel.IsAlive() && UIMgr.ins.IsOpened(PanelDefined.TxOK);
        if (_player.World != _world)
        {
            (_world, _isPaidShowing) = (_player.World, false);
        }

        if (isShowing && !_isPaidShowing)
        {
            ShownPaid.Add(ShownFen(panel!.Lb_Amount));
            _shownOver.Add(string.Join('/', UIMgr.ins.PanelStack));
        }

        _isPaidShowing = isShowing;
        foreach (var toast in Scenes.FindAll<TextUp>().Where(_toastsSeen.Add))
        {
            var text = toast.fontText.PlainText;
            if (Array.Find(PaidToasts, paid => paid.Texts.Contains(text)) is { Kinds: { } kinds })
            {
                _toasts.Add((text, kinds));
            }
        }
    }

    [GeneratedRegex(@"[0-9]+(?:\.[0-9]+)?")]
    private static partial Regex Amount();

    private sealed record Payout(long Id, string Kind, string Award, long Fen);
}
