namespace Gorvindle.Client.Core;

// The fraction of a point is the length of the line up to it, over the whole length.
public static partial class CommonFunction
{
    private const float NearestPointLimit = 9_999_999;
    private const float SamePointDistance = 1e-5f;

    public static float NavDistance(IReadOnlyList<Vector3> line) => line.Zip(line.Skip(1), Vector3.Distance).Sum();

    public static List<float> GetPointPercent(IReadOnlyList<Vector3> line)
    {
        List<float> lengths = [0];
        foreach (var length in line.Zip(line.Skip(1), Vector3.Distance))
        {
            lengths.Add(lengths[^1] + length);
        }

        return lengths.ConvertAll(length => Share(length, lengths[^1]));
    }

    /// <summary>The point at a fraction of the line; zero beyond its end.</summary>
    public static Vector3 GetVector3ByPercent(IReadOnlyList<Vector3> line, float fraction)
    {
        var fractions = GetPointPercent(line);
        var end = fractions.FindIndex(1, reached => reached >= fraction);
        if (end < 0)
        {
            return Vector3.Zero;
        }

        var along = Share(fraction - fractions[end - 1], fractions[end] - fractions[end - 1]);
        return Vector3Lerp(line[end - 1], line[end], along);
    }

    /// <summary>The point at a distance along the line; the last point beyond its end.</summary>
    public static Vector3 GetVector3ByDis(IReadOnlyList<Vector3> line, float distance)
    {
        var walked = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            var length = Vector3.Distance(line[i - 1], line[i]);
            walked += length;
            if (walked > distance)
            {
                return Vector3Lerp(line[i], line[i - 1], Share(walked - distance, length));
            }
        }

        return line.LastOrDefault();
    }

    public static Vector3 GetNearestPoint(IReadOnlyList<Vector3> line, Vector3 point) => line
        .Where(corner => Vector3.Distance(corner, point) < NearestPointLimit)
        .DefaultIfEmpty()
        .MinBy(corner => Vector3.Distance(corner, point));

    /// <summary>Estimates a fraction from the distances to the two neighbours of the nearest point.</summary>
    public static float GetProgressByPoint(IReadOnlyList<Vector3> line, Vector3 nearest, Vector3 current)
    {
        var index = line.ToList().FindIndex(corner => Vector3.Distance(corner, nearest) < SamePointDistance);
        if (index < 0)
        {
            return 0;
        }

        var fractions = GetPointPercent(line);
        var (previous, next) = (Math.Max(index - 1, 0), Math.Min(index + 1, line.Count - 1));
        var (behind, ahead) = (Vector3.Distance(current, line[previous]), Vector3.Distance(current, line[next]));
        return float.Lerp(fractions[previous], fractions[next], Share(behind, behind + ahead));
    }

    public static float GetProgress(IReadOnlyList<Vector3> line, Vector3 point) =>
        GetProgressByPoint(line, GetNearestPoint(line, point), point);

    /// <summary>The index of the first point at or past the fraction; 0 when there is none.</summary>
    public static int GetPointByProgress(IReadOnlyList<Vector3> line, float fraction) =>
        Math.Max(GetPointPercent(line).FindIndex(reached => reached >= fraction), 0);

    /// <summary>The points between two fractions. The first point comes and goes with the second.</summary>
    public static List<Vector3> GetRangeVector3(IReadOnlyList<Vector3> line, float p0, float p1)
    {
        var (low, high) = (Clamp01(Math.Min(p0, p1)), Clamp01(Math.Max(p0, p1)));
        var fractions = GetPointPercent(line);
        return line.Count < 2 ? [] : [.. line.Where((_, index) => IsInRange(fractions[Math.Max(index, 1)]))];

        bool IsInRange(float fraction) => fraction >= low && fraction <= high;
    }

    /// <summary>The values that lie farther than the range from every mark.</summary>
    public static List<float> ReMoveListTips(IEnumerable<float> values, IReadOnlyList<float> marks, float range) =>
        [.. values.Where(value => marks.All(mark => Math.Abs(value - mark) > range))];

    private static float Share(float part, float whole) => whole > 0 ? Clamp01(part / whole) : 0;
}
