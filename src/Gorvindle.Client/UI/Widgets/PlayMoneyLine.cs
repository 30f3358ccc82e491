namespace Gorvindle.Client.UI;

/// <summary>
/// Keeps one play-money line in sight. Each money screen carries its own, and when one opens over another the line
/// of the one on top, which was enabled last, speaks for both.
/// </summary>
public sealed class PlayMoneyLine : Component
{
    private static List<PlayMoneyLine> standing = [];

    protected override void WhenEnabled()
    {
        standing.Add(this);
        ShowTopmost();
    }

    protected override void WhenDisabled()
    {
        standing.Remove(this);
        ShowTopmost();
    }

    private static void ShowTopmost()
    {
        foreach (var line in standing)
        {
            line.Node.Require<Label>().Enabled = line == standing[^1];
        }
    }
}
