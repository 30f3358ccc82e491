using System.Diagnostics.CodeAnalysis;

namespace Gorvindle.Client.Core;

// Items compare by equality, which for nodes and components is identity. A destroyed one counts as missing.
public static partial class CommonFunction
{
    /// <summary>Adds an item that is present and not yet listed.</summary>
    public static void AddList<T>(List<T>? list, T? item)
    {
        if (list is not null && IsPresent(item) && !list.Contains(item))
        {
            list.Add(item);
        }
    }

    /// <summary>Makes <paramref name="list2"/> a new list: itself, then what the first list adds to it.</summary>
    public static void MergeList<T>(IEnumerable<T>? list1, ref List<T>? list2)
    {
        List<T> merged = [.. list2 ?? []];
        foreach (var item in list1 ?? [])
        {
            AddList(merged, item);
        }

        list2 = merged;
    }

    /// <summary>The items of the first list that the second does not hold, repeats kept.</summary>
    public static List<T> RemoveList<T>(IEnumerable<T> list1, IEnumerable<T> list2)
    {
        var held = list2 as ICollection<T> ?? [.. list2];
        return [.. list1.Where(item => !held.Contains(item))];
    }

    public static List<T> RemoveListTiem<T>(IEnumerable<T> list, T item) =>
        [.. list.Where(other => !EqualityComparer<T>.Default.Equals(other, item))];

    /// <summary>Whether the lists share an item.</summary>
    public static bool IsContainsListList<T>(IEnumerable<T> list1, IEnumerable<T> list2) => list1.Any(list2.Contains);

    /// <summary>Whether the first list holds every item of the second.</summary>
    public static bool IsContainsListList2<T>(IEnumerable<T> list1, IEnumerable<T> list2) => list2.All(list1.Contains);

    public static void AddDicList<TKey, T>(TKey key, T item, Dictionary<TKey, List<T>> map)
        where TKey : notnull
    {
        var list = map.GetValueOrDefault(key) ?? [];
        if (!list.Contains(item))
        {
            list.Add(item);
            map[key] = list;
        }
    }

    public static void RemoveDicList<TKey, T>(TKey key, T item, Dictionary<TKey, List<T>> map)
        where TKey : notnull => map.GetValueOrDefault(key)?.Remove(item);

    public static void SetListFlag(string flag, ref List<string>? flags)
    {
        flags ??= [];
        if (!flags.Contains(flag))
        {
            flags.Add(flag);
        }
    }

    public static bool IsListFlag(string flag, List<string>? flags) => flags?.Contains(flag) ?? false;

    /// <summary>Whether the flag was set already; sets it if not.</summary>
    public static bool IsSetListFlag(string flag, ref List<string>? flags)
    {
        flags ??= [];
        if (flags.Contains(flag))
        {
            return true;
        }

        flags.Add(flag);
        return false;
    }

    public static bool IsTargetNotNull(params object?[] values) => values.All(IsPresent);

    /// <summary>Whether the value is a list of untyped values with at least that many.</summary>
    public static bool IsObjectLength(object? value, int length) => value is List<object?> list && list.Count >= length;

    /// <summary>Deals the numbers round into that many lists.</summary>
    public static List<List<int>> SplitListInt(IReadOnlyList<int> numbers, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        var lists = Enumerable.Range(0, count).Select(_ => new List<int>()).ToList();
        for (var i = 0; i < numbers.Count; i++)
        {
            lists[i % count].Add(numbers[i]);
        }

        return lists;
    }

    /// <summary>Largest first; equal numbers keep their order.</summary>
    public static List<int> ListOrderbyDescending(IEnumerable<int> numbers) =>
        [.. numbers.OrderByDescending(number => number)];

    /// <summary>The sum of the map's values at the keys after the start, up to and including the end.</summary>
    public static int AcrossStep(int start, int end, IReadOnlyDictionary<int, int> steps)
    {
        var sum = 0;
        for (var key = start + 1; key <= end; key++)
        {
            sum += steps.GetValueOrDefault(key);
        }

        return sum;
    }

    /// <summary>
    /// One value for each index: the first element, moving on by at most one element per index while the current
    /// element is below the index, and staying on the last.
    /// </summary>
    public static List<int> ChangeList(IReadOnlyList<int> numbers, int length)
    {
        List<int> changed = [];
        if (numbers.Count == 0)
        {
            return changed;
        }

        var current = 0;
        for (var j = 0; j < length; j++)
        {
            if (numbers[current] < j && current < numbers.Count - 1)
            {
                current++;
            }

            changed.Add(numbers[current]);
        }

        return changed;
    }

    /// <summary>Each key less its value, then the last difference again up to the length.</summary>
    public static List<int> ChangeList2(IEnumerable<KeyValuePair<int, int>> map, int length)
    {
        List<int> changed = [.. map.Select(entry => entry.Key - entry.Value)];
        return PadWith(changed, changed.Count > 0 ? changed[^1] : 0, length);
    }

    /// <summary>
    /// As <see cref="ChangeList2"/>, with each difference raised by the second map's steps from the value to the
    /// key; the padding is the last plain difference.
    /// </summary>
    public static List<int> ChangeList3(
        IEnumerable<KeyValuePair<int, int>> map, IReadOnlyDictionary<int, int> steps, int length)
    {
        List<KeyValuePair<int, int>> entries = [.. map];
        List<int> changed =
            [.. entries.Select(entry => entry.Key - entry.Value + AcrossStep(entry.Value, entry.Key, steps))];
        return PadWith(changed, entries.Count > 0 ? entries[^1].Key - entries[^1].Value : 0, length);
    }

    private static List<int> PadWith(List<int> numbers, int filler, int length)
    {
        while (numbers.Count < length)
        {
            numbers.Add(filler);
        }

        return numbers;
    }

    private static bool IsPresent<T>([NotNullWhen(true)] T? item) =>
        item is not null && item is not IMortal { IsDestroyed: true };
}
