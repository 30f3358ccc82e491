using System.Buffers;
using System.Text.RegularExpressions;

namespace Gorvindle.Engine;

/// <summary>
/// The one place that keeps tokens, keys, signatures and personal ids out of the log. It knows the generic names of
/// secrets; the game's own come with <see cref="EngineOptions.SecretNames"/>.
/// </summary>
public static partial class LogMask
{
    public const string Hidden = "***";

    /// <summary>Hiding anything shorter would shred ordinary lines, and show what the secret is by doing so.</summary>
    private const int ShortestSecret = 4;

    /// <summary>The digits of a personal id number before its check digit, which may be an "X".</summary>
    private const int IdNumberLength = 17;

    private static readonly SecretNames Generic = new()
    {
        Words = ["sign", "pwd"],
        Endings =
        [
            "token", "secret", "password", "signature", "authorization", "cookie", "app_key", "api_key", "secret_key",
            "private_key",
        ],
    };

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
    public static bool IsSecretName(string name) => Names.Current.NamedValue.IsMatch($"{name}={Hidden}");

    public static string Apply(string line) => Apply(line, Names.Current);

    /// <summary>Hides what these names and the registered secrets name, and personal id numbers.</summary>
    internal static string Apply(string line, Names names)
    {
        if (line.AsSpan().ContainsAny(names.Parts) || line.AsSpan().ContainsAny(FoldedLetters))
        {
            line = names.NamedValue.Replace(line, "${lead}" + Hidden);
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

    [GeneratedRegex("(?:(?<![0-9])|(?<=%2[02]))[0-9]{17}[0-9Xx](?![0-9])")]
    private static partial Regex IdNumber();

    /// <summary>The generic names and the game's, made into a pattern once the options are known.</summary>
    internal sealed class Names
    {
        private const RegexOptions Options =
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.IgnorePatternWhitespace;

        private static readonly Lock MakeLock = new();
        private static volatile Names? _current;

        private readonly Regex _interpreted;
        private readonly Task<Regex> _compiled;

        internal Names(SecretNames game)
        {
            string[] words = [.. Generic.Words, .. game.Words];
            string[] endings = [.. Generic.Endings, .. game.Endings];

            // Short names count only as whole words; the others also at the end of a longer name, as in
            // "access_token".
            var name = $"(?:(?:(?<![a-z0-9_])|(?<=%22|%26|%3f)){Either(words)}|{Either(endings)})";
            var key = $"\"{Either(game.JsonKeys)}\"";
            var pattern =
                $$"""
                  (?<lead>{{name}} ["']? \s*[:=]\s* ")      (?:\\.|[^"\\])+       # JSON text
                | (?<lead>{{key}} \s*:\s* ")                (?:\\.|[^"\\])+       # a key that counts in JSON only
                | (?<lead>{{name}} ["']? \s*[:=]\s* ')      (?:\\.|[^'\\])+       # the same in single quotes
                | (?<lead>{{name}} \\+" \s*:\s* \\+")       (?:(?!\\+").)+        # JSON inside a JSON text
                | (?<lead>{{name}} %22 %3a (?:%22)?)        (?:(?!%22)[^&\s])+    # JSON inside a form
                | (?<lead>{{name}} \\*["'] \s*:\s*)         [^\s,}\]"'\\]+        # JSON number
                | (?<lead>{{name}} (?:=|\ =\ |%3d))         [^&\s"']+             # query or form
                | (?<lead>{{name}} \ ?[:：][\ \t]*)         [^\s"'][^\r\n]*       # header or prose, to the end of the line
                """;

            // Compiling the pattern takes a tenth of a second, more than a start-up can spare, and matches four times
            // as fast as interpreting it: the log interprets it until the compiled one is ready.
            _interpreted = new Regex(pattern, Options);
            _compiled = Task.Run(() => new Regex(pattern, Options | RegexOptions.Compiled));

            // A line that has no spelling of the names, nor a key in quotes, has no named value to hide, and is not
            // searched for one, which costs a tenth of a millisecond in a line of a few hundred characters.
            Parts = SearchValues.Create(
                [.. words.Concat(endings).SelectMany(Spellings), .. game.JsonKeys.Select(jsonKey => $"\"{jsonKey}\"")],
                StringComparison.OrdinalIgnoreCase);
        }

        public static Names Current => _current ?? Make();

        public Regex NamedValue =>
#pragma warning disable RS0030 // Read only once it has completed, so it never waits.
            _compiled.IsCompletedSuccessfully ? _compiled.Result : _interpreted;
#pragma warning restore RS0030

        public SearchValues<string> Parts { get; }

        private static Names Make()
        {
            lock (MakeLock)
            {
                return _current ??= new Names(EngineOptions.Current.SecretNames);
            }
        }

        /// <summary>
        /// A pattern for any of the names; one that matches nothing when there are none. Names that end alike share
        /// their ending, as in <c>(?:app|api)[_-]?key</c>: the pattern has fewer branches then, and with every name a
        /// branch of its own, finding where a match may begin took three to fifteen times as long.
        /// </summary>
        private static string Either(IEnumerable<string> names)
        {
            var branches = names
                .Select(name => name.Split('_'))
                .GroupBy(parts => parts.Length > 1 ? parts[^1].ToLowerInvariant() : null)
                .SelectMany(group => group.Key is null || group.Count() == 1
                    ? group.Select(Pattern)
                    : [$"{Either(group.Select(parts => string.Join('_', parts[..^1])))}[_-]?{Regex.Escape(group.Key)}"])
                .ToList();
            return branches.Count > 0 ? $"(?:{string.Join('|', branches)})" : "(?!)";
        }

        /// <summary>An underscore stands for any separator or none.</summary>
        private static string Pattern(string[] parts) => string.Join("[_-]?", parts.Select(Regex.Escape));

        /// <summary>"app_key" as "appkey", "app_key" and "app-key".</summary>
        private static IEnumerable<string> Spellings(string name)
        {
            var parts = name.Split('_');
            IEnumerable<string> spellings = [parts[0]];
            foreach (var part in parts[1..])
            {
                spellings = spellings.SelectMany(head => new[] { head + part, $"{head}_{part}", $"{head}-{part}" });
            }

            return spellings;
        }
    }
}
