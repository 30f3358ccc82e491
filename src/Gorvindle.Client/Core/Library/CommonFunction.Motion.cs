/*
 * Computes values for movement and animation: blends between points, repeating progress values,
 * and times and distances under constant acceleration. Nothing is stored here, so the periodic
 * methods read the clock on each call and depend only on it and their arguments. A curve reshapes
 * progress that has first been limited to 0 to 1.
 */
namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    public static float DurationToSpeed(float duration) => duration < 0 ? 1 : 1 / duration;

    /// <summary>Overshoots for a <paramref name="t"/> outside 0 to 1.</summary>
    public static Vector3 Vector3Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Vector2 Vector3Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Without a curve the limited progress itself is the result, which makes the motion linear.
    /// </summary>
    public static float CurveValue(Curve? curve, float t) => curve?.At(Clamp01(t)) ?? Clamp01(t);

    /// <summary>Rises from 0 to 1 and starts over, <paramref name="rate"/> times a second.</summary>
    public static float GetTimeProagressValue(double start, float rate)
    {
        // Taking off the floor keeps progress positive even when the start lies ahead of the
        // clock: -0.25 turns gives 0.75.
        var turns = (Time.Now - start) * rate;
        return (float)(turns - Math.Floor(turns));
    }

    public static float GetCurveTimeProagressValue(Curve? curve, double start, float rate) =>
        CurveValue(curve, GetTimeProagressValue(start, rate));

    /// <summary>Falls from 1 to 0 and rises again, <paramref name="rate"/> times a second.</summary>
    public static float GetProgressByTime(float rate) => TriangleWave(Time.Now * rate);

    public static float GetProgressByUnscaledTime(float rate) => TriangleWave(Time.UnscaledNow * rate);

    /// <summary>
    /// Solves distance = speed * t + acceleration * t² / 2 for t. Distance 8 at speed 2 and
    /// acceleration 2 gives (6 - 2) / 2 = 2. Zero acceleration would divide by zero, hence its own
    /// branch.
    /// </summary>
    public static float GetTimeByDisSpeed(float distance, float speed, float acceleration) => acceleration == 0
        ? distance / speed
        : (MathF.Sqrt(speed * speed + 2 * acceleration * distance) - speed) / acceleration;

    public static float DistanceBySpeedAccTime(float time, float speed, float acceleration, float topSpeed)
    {
        if (acceleration == 0)
        {
            return Math.Min(speed, topSpeed) * time;
        }

        // Time spent accelerating, with the remainder travelled at top speed. Time 5, speed 2,
        // acceleration 2 and top speed 6 give 2 rising, so 18 + 4 + 4 = 26.
        var rising = topSpeed > speed + acceleration * time ? time : (topSpeed - speed) / acceleration;
        return (time - rising) * topSpeed + speed * rising + acceleration * rising * rising / 2;
    }

    public static bool HehaviorTreeCompare(CompareType kind, float current, float target) => kind switch
    {
        CompareType.Greater => current > target,
        CompareType.Less => current < target,
        CompareType.Equal => current == target,
        CompareType.GreaterEqual => current >= target,
        CompareType.LessEqual => current <= target,
        CompareType.NotEqual => current != target,
        _ => false,
    };

    public static void ReSolveAnimationClipsLengthToDic(Clip[]? clips, out Dictionary<string, float> lengths)
    {
        lengths = [];
        foreach (var clip in clips ?? [])
        {
            // Assigning instead of adding lets clips share a name; the last one's length stays.
            lengths[clip.Name] = clip.Duration;
        }
    }

    /// <summary>
    /// Whole turns give 1 and half turns 0; 0.75 turns gives 0.5.
    /// </summary>
    private static float TriangleWave(double turns) => (float)Math.Abs(1 - 2 * (turns % 1));

    private static float Clamp01(float value) => Math.Clamp(value, 0, 1);
}
