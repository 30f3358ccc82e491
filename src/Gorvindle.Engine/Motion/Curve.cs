namespace Gorvindle.Engine;

/// <summary>A value over time that passes through keys, and holds still before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(key => key.Time)];
        _isSmooth = isSmooth;
    }

    /// <summary>Goes straight from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Starts and ends at rest, has no corners, and never swings past a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!_isSmooth)
        {
            return float.Lerp(from.Value, to.Value, t);
        }

        // A cubic Hermite segment.
        var bend = span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The harmonic mean of the slopes on either side, which keeps a segment between its keys.</summary>
    private float SlopeAt(int key)
    {
        var (before, after) = (SlopeFrom(key - 1), SlopeFrom(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeFrom(int key) =>
        key < 0 || key == _keys.Length - 1 || _keys[key + 1].Time == _keys[key].Time
            ? 0
            : (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
