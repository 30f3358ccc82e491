using System.Buffers;
using System.Text.RegularExpressions;

namespace Gorvindle.Engine;

/// <summary>The one place that keeps tokens, keys, signatures and personal ids out of the log.</summary>
public static partial class LogMask
{
    public const string Hidden = "***";

    /// <summary>Hiding anything shorter would shred ordinary lines, and show what the secret is by doing so.</summary>
    private const int ShortestSecret = 4;

    /// <summary>The digits of a personal id number before its check digit, which may be an "X".</summary>
    private const int IdNumberLength = 17;

    // Short names count only as whole words; the others also at the end of a longer name, as in "access_token".
    private const string Name =
        "(?:(?:(?<![a-z0-9_])|(?<=%22|%26|%3f))(?:verify|sb|sign|pwd|txad)"
        + "|token|secret|password|signature|authorization|cookie|(?:verify|app|api|secret|private)[_-]?key"
        + "|(?:open|union|vuve|device|android)_?id|id_?card|card_?no|real_?name|idfa|oaid|imei)";

    /// <summary>
    /// A piece of text that every name above contains, and the start of a configuration's signature: a line that has
    /// none of them has no named value to hide, and is not searched for one, which costs a tenth of a millisecond in
    /// a line of a few hundred characters.
    /// </summary>
    private static readonly SearchValues<string> NameParts = SearchValues.Create(
        [
            "verify", "sb", "sign", "pwd", "txad", "token", "secret", "password", "authorization", "cookie",
            "appkey", "app_key", "app-key", "apikey", "api_key", "api-key", "privatekey", "private_key", "private-key",
            "openid", "open_id", "unionid", "union_id", "vuveid", "vuve_id", "deviceid", "device_id", "androidid",
            "android_id", "idcard", "id_card", "cardno", "card_no", "realname", "real_name", "idfa", "oaid", "imei",
            "\"s\"",
        ],
        StringComparison.OrdinalIgnoreCase);

    /// <summary>The Kelvin sign, which the search above tells from a "k" and the pattern does not.</summary>
    private static readonly SearchValues<char> FoldedLetters = SearchValues.Create("\u212A");

    private static readonly Lock SecretsLock = new();
    private static volatile string[] _secrets = [];

    /// <summary>From now on, hides this value wherever it appears, whatever it is called there.</summary>
    public static void AddSecret(string? value)
    {
        if (value is not { Length: >= ShortestSecret })
        {
            return;
        }

        lock (SecretsLock)
        {
            // Longest first, or a secret inside another would leave the rest of that one showing.
            _secrets = [.. _secrets.Union([value, Uri.EscapeDataString(value)]).OrderByDescending(text => text.Length)];
        }
    }

    /// <summary>Whether any value that goes by this name is to be hidden.</summary>
    public static bool IsSecretName(string name) => NamedValue().IsMatch($"{name}={Hidden}");

    public static string Apply(string line)
    {
        if (line.AsSpan().ContainsAny(NameParts) || line.AsSpan().ContainsAny(FoldedLetters))
        {
            line = NamedValue().Replace(line, "${lead}" + Hidden);
        }

        foreach (var secret in _secrets)
        {
            line = line.Replace(secret, Hidden, StringComparison.Ordinal);
        }

        return HasDigitsInARow(line, IdNumberLength) ? IdNumber().Replace(line, Hidden) : line;
    }

    private static bool HasDigitsInARow(ReadOnlySpan<char> text, int count)
    {
        var run = 0;
        foreach (var character in text)
        {
            run = char.IsAsciiDigit(character) ? run + 1 : 0;
            if (run == count)
            {
                return true;
            }
        }

        return false;
    }

    [GeneratedRegex(
        $$"""
          (?<lead>{{Name}} ["']? \s*[:=]\s* ")      (?:\\.|[^"\\])+       # JSON text
        | (?<lead>"s" \s*:\s* ")                  (?:\\.|[^"\\])+       # a configuration's signature
        | (?<lead>{{Name}} ["']? \s*[:=]\s* ')      (?:\\.|[^'\\])+       # the same in single quotes
        | (?<lead>{{Name}} \\+" \s*:\s* \\+")       (?:(?!\\+").)+        # JSON inside a JSON text
        | (?<lead>{{Name}} %22 %3a (?:%22)?)        (?:(?!%22)[^&\s])+    # JSON inside a form
        | (?<lead>{{Name}} \\*["'] \s*:\s*)         [^\s,}\]"'\\]+        # JSON number
        | (?<lead>{{Name}} (?:=|\ =\ |%3d))         [^&\s"']+             # query or form
        | (?<lead>{{Name}} \ ?[:：][\ \t]*)         [^\s"'][^\r\n]*       # header or prose, to the end of the line
        """,
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex NamedValue();

    [GeneratedRegex("(?:(?<![0-9])|(?<=%2[02]))[0-9]{17}[0-9Xx](?![0-9])")]
    private static partial Regex IdNumber();
}
