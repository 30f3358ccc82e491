/*
 * Rolls two labels upward to show one reward after another. Once _startRollingTimer is called,
 * each _startRolling moves the labels, sets the next timer and then swaps the labels back into
 * place.
 */
namespace Gorvindle.Client.Wallet;

// The ticker of recent rewards. It stands still until something gives it real entries and starts it.
public sealed partial class RedBagBalanceNewCompt
{
    private const float RollInterval = 3;
    private const float changeLabelMoveSpeed = 0.2f;

    /// <summary>
    /// Being static, the position in the list carries over from one panel to the next.
    /// </summary>
    private static int IndexLabel;

    private DelayedCall? rollingTimer;

    public static List<(string Name, float Yuan)> latestRewardData { get; } = [];

    public Label GameRewardLabel { get; set; } = null!;

    /// <summary>Waits one label's height below the first.</summary>
    public Label NextGameRewardLabel { get; set; } = null!;

    public void _startRollingTimer()
    {
        rollingTimer?.Cancel();
        rollingTimer = Timers.After(RollInterval, _startRolling, unscaled: true);
    }

    private static string _getData(int index)
    {
        // The remainder wraps the index, so with 3 entries index 4 reads entry 1. The list must
        // not be empty.
        var (name, yuan) = latestRewardData[index % latestRewardData.Count];
        return name + CommFun.FillValue(Language.G_YQ_SUCEESS, yuan);
    }

    private void _startRolling()
    {
        // Returning before the timer is set again ends the rolling until _startRollingTimer is
        // called anew.
        if (IsDestroyed || latestRewardData.Count == 0)
        {
            return;
        }

        var rise = new Vector2(0, GameRewardLabel.Node.Size.Y);
        CommFun.SetLabel(NextGameRewardLabel, _getData(IndexLabel));
        new Sequence()
            .Append(GameRewardLabel.MoveBy(rise, changeLabelMoveSpeed))
            .Join(NextGameRewardLabel.MoveBy(rise, changeLabelMoveSpeed))
            .OwnedBy(this)
            .Then(() => _resetLabelsDataAndPos(rise));
        // The interval of 3 seconds must stay longer than the move of 0.2, so that the labels are
        // back before the next roll.
        _startRollingTimer();
    }

    private void _resetLabelsDataAndPos(Vector2 rise)
    {
        GameRewardLabel.Text = NextGameRewardLabel.Text;
        GameRewardLabel.Node.LocalPosition -= rise;
        NextGameRewardLabel.Node.LocalPosition -= rise;
        IndexLabel++;
    }
}
