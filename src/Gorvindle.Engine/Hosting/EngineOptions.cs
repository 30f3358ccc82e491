namespace Gorvindle.Engine;

/// <summary>
/// What the engine is told of the game that it runs. The host hands it in once, before it opens a window, reads the
/// settings, logs or starts a world; what reads it before then fails.
/// </summary>
public sealed record EngineOptions
{
    private static readonly Lock ApplyLock = new();
    private static volatile EngineOptions? _current;

    /// <summary>The screen's width in canvas units. The window letterboxes the screen, so its size is fixed.</summary>
    public required int CanvasWidth { get; init; }

    public required int CanvasHeight { get; init; }

    /// <summary>The font that every text is set in: the path of a shipped file.</summary>
    public required string FontFile { get; init; }

    /// <summary>What the variables that override settings begin with, as "APP_" in APP_SERVER_KEY.</summary>
    public required string VariablePrefix { get; init; }

    /// <summary>The game's own names for secrets, which the log hides beside the engine's generic ones.</summary>
    public SecretNames SecretNames { get; init; } = new();

    /// <summary>The options in force.</summary>
    /// <exception cref="InvalidOperationException">The host has not handed any in yet.</exception>
    public static EngineOptions Current =>
        _current ?? throw new InvalidOperationException("The host has not handed the engine its options yet.");

    /// <summary>
    /// Puts the options in force for the rest of the process. Handing in the same again does nothing, since a test
    /// process starts many worlds; handing in others fails, since the engine has already used the first.
    /// </summary>
    public static void Apply(EngineOptions options)
    {
        if (options.CanvasWidth <= 0 || options.CanvasHeight <= 0)
        {
            throw new ArgumentException("The canvas needs a width and a height.", nameof(options));
        }

        // With no prefix, every variable of the process would pass for a setting.
        if (options.VariablePrefix == "" || options.FontFile == "")
        {
            throw new ArgumentException("The font and the variables' prefix must be named.", nameof(options));
        }

        lock (ApplyLock)
        {
            if (_current is null)
            {
                Screen.Define(options.CanvasWidth, options.CanvasHeight);
                _current = options;
            }
            else if (!_current.IsSameAs(options))
            {
                throw new InvalidOperationException("The engine already runs with other options.");
            }
        }
    }

    private bool IsSameAs(EngineOptions other) =>
        (CanvasWidth, CanvasHeight, FontFile, VariablePrefix)
        == (other.CanvasWidth, other.CanvasHeight, other.FontFile, other.VariablePrefix)
        && SecretNames.IsSameAs(other.SecretNames);
}

/// <summary>
/// Names under which the game's own requests and records carry secrets, such as its accounts' ids. Case does not
/// matter, and an underscore stands for any separator or none: "member_no" also hides "memberNo" and "member-no".
/// </summary>
public sealed record SecretNames
{
    /// <summary>Names that count only as whole words: "pin" hides "pin=1" but not "spin=1".</summary>
    public IReadOnlyList<string> Words { get; init; } = [];

    /// <summary>Names that also count at the end of a longer one: "member_no" hides "club_member_no=1" too.</summary>
    public IReadOnlyList<string> Endings { get; init; } = [];

    /// <summary>Names that count only as the key of a JSON text: "k" hides <c>{"k": "..."}</c> and nothing else.</summary>
    public IReadOnlyList<string> JsonKeys { get; init; } = [];

    internal bool IsSameAs(SecretNames other) =>
        Words.SequenceEqual(other.Words)
        && Endings.SequenceEqual(other.Endings)
        && JsonKeys.SequenceEqual(other.JsonKeys);
}
