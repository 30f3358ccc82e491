namespace Gorvindle.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Shows a web page in the user's browser. The engine has already checked the address.</summary>
    void Open(Uri address);
}
