using System.Text.RegularExpressions;

namespace Gorvindle.Engine;

/// <summary>The one place that keeps tokens, keys, signatures and personal ids out of the log.</summary>
public static partial class LogMask
{
    public const string Hidden = "***";

    /// <summary>Hiding anything shorter would shred ordinary lines, and show what the secret is by doing so.</summary>
    private const int ShortestSecret = 4;

    // Short names count only as whole words; the others also at the end of a longer name, as in "access_token".
    private const string Name =
        "(?:(?:(?<![a-z0-9_])|(?<=%22|%26|%3f))(?:verify|sb|sign|pwd|txad)"
        + "|token|secret|password|signature|authorization|cookie|(?:verify|app|api|secret|private)[_-]?key"
        + "|(?:open|union|vuve|device|android)_?id|id_?card|card_?no|real_?name|idfa|oaid|imei)";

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
        line = NamedValue().Replace(line, "${lead}" + Hidden);
        foreach (var secret in _secrets)
        {
            line = line.Replace(secret, Hidden, StringComparison.Ordinal);
        }

        return IdNumber().Replace(line, Hidden);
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
