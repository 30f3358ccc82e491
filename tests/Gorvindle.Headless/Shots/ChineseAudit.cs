using System.Text.RegularExpressions;

namespace Gorvindle.Headless;

/// <summary>
/// Watches every frame of an English shot for Chinese on screen. Only what the configuration, the tables and the
/// sandbox supply may stay Chinese in English; everything the game writes itself must come in both languages.
/// </summary>
public sealed partial class ChineseAudit
{
    /// <summary>The Chinese that an English screen may show, each with where it comes from.</summary>
    private static readonly (Regex Text, string Source)[] Allowed =
    [
        (Exactly("Gorvindle示例号"), "the configuration's official account of the tips (WxOfficialName)"),
        (Pattern(@"(官方|达人)\d+群"), "the configuration's chat groups (GFQQQCfg, DRQQQCfg)"),
        (Pattern("(快乐的|勇敢的|闪亮的|好奇的|安静的|机灵的)(小熊猫|海豚|松鼠|企鹅|狐狸|刺猬)"),
            "the nicknames that the sandbox makes up for new players"),
    ];

    private readonly List<(Regex Text, string Source)> _allowed;
    private readonly HashSet<string> _seen = [];
    private readonly List<string> _faults = [];

    private ChineseAudit(IEnumerable<string> supplied) =>
        _allowed = [.. Allowed, .. supplied.Select(text => (Exactly(text), "the shot's stand-in for the sandbox"))];

    /// <summary>What was found, each fault once, in the order it was first seen.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>
    /// Starts watching the player's frames when the game speaks English; <paramref name="supplied"/> are texts that
    /// the shot puts in place of the sandbox's.
    /// </summary>
    public static ChineseAudit Watch(Player player, IEnumerable<string> supplied)
    {
        var audit = new ChineseAudit(supplied);
        if (player.Phone.Tongue == Tongue.English)
        {
            player.BetweenFrames += audit.Look;
        }

        return audit;
    }

    /// <summary>Checks what is drawn now.</summary>
    public void Look()
    {
        if (Locale.Tongue != Tongue.English)
        {
            return;
        }

        foreach (var label in Scenes.FindAll<Label>())
        {
            if (label.Text == "" || !Player.IsDrawn(label))
            {
                continue;
            }

            var text = label.PlainText;
            var left = _allowed.Aggregate(text, (rest, allowed) => allowed.Text.Replace(rest, ""));
            if (Han().IsMatch(left) && _seen.Add($"{label.Node.Path}\n{text}"))
            {
                _faults.Add($"{label.Node.Path}: \"{text}\" shows Chinese in English");
            }
        }
    }

    private static Regex Exactly(string text) => new(Regex.Escape(text));

    private static Regex Pattern(string pattern) => new(pattern);

    [GeneratedRegex(
        @"\p{IsCJKUnifiedIdeographs}|\p{IsCJKUnifiedIdeographsExtensionA}|\p{IsCJKCompatibilityIdeographs}")]
    private static partial Regex Han();
}
