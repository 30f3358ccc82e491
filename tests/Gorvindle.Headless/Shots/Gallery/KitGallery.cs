/*
 * Holds the tap count and the handlers behind the home page's buttons. HomeTemplate.Build adds
 * this component and sets Counter and Progress, which must be in place before OnCount runs; the
 * other handlers each build a dialog under this component's node.
 */
namespace Gorvindle.Headless;

/// <summary>Shows every piece of the kit in use: a home screen, and dialogs that open from it.</summary>
public sealed class KitGallery : Component
{
    private int _taps;

    public static Template Template { get; } = new(nameof(KitGallery), HomeTemplate.Build);

    internal Label Counter { get; set; } = null!;

    internal ProgressBar Progress { get; set; } = null!;

    internal void OnCount()
    {
        _taps++;
        Counter.Text = Locale.Pick($"已点击 {_taps} 次", $"Taps: {_taps}");
        // Cycles through 0 to 10, starting from 6: the fourth tap gives 10 / 10 and the fifth
        // gives 0 / 10.
        Progress.Value = (6 + _taps) % 11 / 10f;
        Progress.Caption.Text = $"{(6 + _taps) % 11} / 10";
    }

    internal void OnReward() => Open("RewardSample", RewardTemplate.Build);

    internal void OnTasks() => Open("TasksSample", TasksTemplate.Build);

    internal void OnSettings() => Open("FormSample", FormTemplate.Build);

    private void Open(string name, Action<Node> build) => Node.Build(name, Node, build);
}
