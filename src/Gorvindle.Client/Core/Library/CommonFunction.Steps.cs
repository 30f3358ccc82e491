namespace Gorvindle.Client.Core;

// A progress from 0 to 1 is cut into equal steps, or laid over a list of rising thresholds.
public static partial class CommonFunction
{
    /// <summary>The count's steps from 0 to 1; the single step 0 for a count of 1 or less.</summary>
    public static List<float> CountDistribute(int count) => count <= 1
        ? [0]
        : [.. Enumerable.Range(0, count).Select(i => (float)i / (count - 1))];

    /// <summary>The index of the last step that the progress has reached.</summary>
    public static int IsProgressDistribute(float progress, int count)
    {
        var steps = CountDistribute(count);
        var above = steps.FindIndex(step => step > progress);
        return above >= 0 ? above - 1 : count - 1;
    }

    public static bool IsProgressDifferent(float progress1, float progress2, int count) =>
        IsProgressDistribute(progress1, count) != IsProgressDistribute(progress2, count);

    /// <summary>Whether the progress went forward into another step.</summary>
    public static bool IsProgressDifferentInc(float progress1, float progress2, int count) =>
        IsProgressDifferent(progress1, progress2, count) && progress1 < progress2;

    /// <summary>
    /// How far the value has come along the thresholds: each gap between two of them is an equal share of the way,
    /// crossed in proportion.
    /// </summary>
    public static float GetProgressByList(IReadOnlyList<int> thresholds, float value)
    {
        if (thresholds.Count == 0)
        {
            throw new ArgumentException("GetProgressByList was given no thresholds.", nameof(thresholds));
        }

        if (value >= thresholds[^1])
        {
            return 1;
        }

        var gaps = thresholds.Count - 1f;
        for (var i = 1; i < thresholds.Count; i++)
        {
            if (thresholds[i] > value)
            {
                var across = (value - thresholds[i - 1]) / (thresholds[i] - thresholds[i - 1]);
                return (i - 1) / gaps + across / gaps;
            }
        }

        return 0;
    }

    /// <summary>The index of the last threshold that the value has reached; −1 below the first.</summary>
    public static int GetIndexByList(IReadOnlyList<int> thresholds, float value)
    {
        for (var i = 0; i < thresholds.Count; i++)
        {
            if (thresholds[i] > value)
            {
                return i - 1;
            }
        }

        return thresholds.Count - 1;
    }
}
