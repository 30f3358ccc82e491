namespace Gorvindle.Engine;

/// <summary>A number that runs between two given values.</summary>
internal sealed class ValueTween(float from, float to, float seconds, Action<float> show) : Tween(null, seconds)
{
    private protected override void Show(float time) => show(float.Lerp(from, to, EasedProgress(time)));
}
