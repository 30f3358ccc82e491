/*
 * Loads the records stored under the key once, on first use, and from then on sorts, trims and
 * saves that same list, which LatestFirst hands out live rather than as a copy.
 */
namespace Gorvindle.Client.Config;

/// <summary>A history of the latest hundred records, kept in the save file.</summary>
internal sealed class RecordList<T>(string key, Func<T, int> timeOf)
    where T : class
{
    private const int Capacity = 100;

    private List<T>? _records;

    public int Count => Records.Count;

    public List<T> LatestFirst
    {
        get
        {
            Records.Sort((a, b) => timeOf(b).CompareTo(timeOf(a)));
            return Records;
        }
    }

    private List<T> Records => _records ??= [.. SaveFile.Load<List<T?>>(key, []).OfType<T>()];

    public void Add(T record)
    {
        var records = LatestFirst;
        if (records.Count >= Capacity)
        {
            // The list has just been sorted latest first, so the last record is the oldest one.
            records.RemoveAt(records.Count - 1);
        }

        records.Add(record);
        SaveFile.Save(key, records);
    }
}
