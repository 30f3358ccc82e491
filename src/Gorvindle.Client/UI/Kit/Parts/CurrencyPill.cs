namespace Gorvindle.Client.UI;

/// <summary>The parts of a balance display.</summary>
public sealed class CurrencyPill : Component
{
    public Image Icon { get; internal set; } = null!;

    public Label Amount { get; internal set; } = null!;
}
