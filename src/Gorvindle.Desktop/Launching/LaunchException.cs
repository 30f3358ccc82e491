namespace Gorvindle.Desktop;

/// <summary>A reason why the game cannot start, in one line that a player can act on.</summary>
internal sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
