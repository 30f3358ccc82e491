namespace Gorvindle.Engine;

/// <summary>
/// The keys that mean something to the game. Escape stands in for a phone's back key, and Menu for its menu key.
/// </summary>
public enum Key
{
    Escape, Enter, Tab, Space, Backspace, Delete, BackQuote,
    Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,

    /// <summary>The break key.</summary>
    Pause,
    Menu,
}

/// <summary>Keys held together with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or the command key where that is the custom.</summary>
    Command = 2,
}
