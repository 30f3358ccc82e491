namespace Gorvindle.Client.Core;

// Every draw comes from the game's seeded source, so a recorded seed repeats it.
public static partial class CommonFunction
{
    private const int RealDrawSteps = 1 << 24;

    public static T RandomItemByList<T>(IReadOnlyList<T> list) =>
        list.Count > 0
            ? list[Chance.Game.Next(0, list.Count)]
            : throw NothingToDraw(nameof(RandomItemByList));

    /// <summary>The value of a key drawn from the keys in the map's order.</summary>
    public static TValue RandomDicValue<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> map) =>
        map.Count > 0
            ? map.ElementAt(Chance.Game.Next(0, map.Count)).Value
            : throw NothingToDraw(nameof(RandomDicValue));

    /// <summary>Draws without putting back, in draw order; asked for all or more, a copy in the list's order.</summary>
    public static List<T> RandomListByList<T>(IReadOnlyList<T> list, int count)
    {
        if (count >= list.Count)
        {
            return [.. list];
        }

        List<T> left = [.. list];
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = Chance.Game.Next(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>A shuffled copy.</summary>
    public static List<T> RandomDisturbList<T>(IReadOnlyList<T> list)
    {
        List<T> left = [.. list];
        List<T> drawn = [];
        while (left.Count > 0)
        {
            var index = Chance.Game.Next(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }

        return drawn;
    }

    public static bool RandomSucceed(float percent) => percent >= RealDraw(0, 100);

    public static float RandomSwing(float value, float swing) => swing == 0 ? value : value + RealDraw(-swing, swing);

    /// <summary>
    /// A key from 1 to the map's size, each as likely as its probability out of <paramref name="maximum"/>; the last
    /// key takes whatever the probabilities leave over.
    /// </summary>
    public static int RandomIdxByDict(IReadOnlyDictionary<int, float> probabilities, float maximum)
    {
        const double Scale = 100_000;
        var draw = Chance.Game.NextInt64(0, Math.Max(0, (long)(maximum * Scale)));
        double sum = 0;
        for (var key = 1; key <= probabilities.Count; key++)
        {
            var width = probabilities.GetValueOrDefault(key) * Scale;
            if (sum <= draw && draw < sum + width)
            {
                return key;
            }

            sum += width;
        }

        return probabilities.Count;
    }

    /// <summary>The running sums of the weights over their total; all zeros when the total is.</summary>
    public static List<float> ListIntToProgress(IReadOnlyList<int> weights)
    {
        var total = weights.Sum(weight => (long)weight);
        long sum = 0;
        List<float> progress = [];
        foreach (var weight in weights)
        {
            sum += weight;
            progress.Add(total == 0 ? 0 : (float)((double)sum / total));
        }

        return progress;
    }

    public static int RandomIndexByProgress(IReadOnlyList<float> progress) => FirstAbove(progress, RealDraw(0, 1));

    /// <summary>An index drawn by the running sums of the weights, whatever their total.</summary>
    public static int RandomIndexByWeight(IReadOnlyList<float> runningSums) => runningSums.Count > 0
        ? FirstAbove(runningSums, RealDraw(0, runningSums[^1]))
        : throw NothingToDraw(nameof(RandomIndexByWeight));

    public static int RandomIndexByWeight2(IReadOnlyList<int> weights) =>
        RandomIndexByProgress(ListIntToProgress(weights));

    /// <summary>A key drawn by the weights, in the map's order.</summary>
    public static TKey RandomKeyByWeight<TKey>(IReadOnlyDictionary<TKey, int> weights)
    {
        if (weights.Count == 0)
        {
            throw NothingToDraw(nameof(RandomKeyByWeight));
        }

        var progress = ListIntToProgress([.. weights.Values]);
        return weights.Keys.ElementAt(FirstAbove(progress, RealDraw(0, progress[^1])));
    }

    /// <summary>A real number from min to max, both ends included.</summary>
    private static float RealDraw(float min, float max) =>
        min + (max - min) * ((float)Chance.Game.Next(0, RealDrawSteps + 1) / RealDrawSteps);

    /// <summary>The first index whose value is above the draw; 0 when none is.</summary>
    private static int FirstAbove(IReadOnlyList<float> values, float draw)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i] > draw)
            {
                return i;
            }
        }

        return 0;
    }

    private static ArgumentException NothingToDraw(string operation) =>
        new($"{operation} was given nothing to draw from.");
}
