using System.Globalization;

namespace Gorvindle.Client.Config;

/// <summary>Typed CSV tables by row type, and the count of loads under way that the loading screen waits on.</summary>
public sealed class CsvDataCached : Singleton<CsvDataCached>
{
    private readonly Dictionary<Type, object> csvDatas = [];
    private readonly Dictionary<Type, Dictionary<int, object>> csvTypes = [];
    private int fileCount;

    public void init(out int num) => num = fileCount;

    /// <summary>Raises the key when no load is under way, which may be at once.</summary>
    public void addLoadCsvThread(GameEventEnum eventName) => StartRoutine(RaiseWhenLoaded(eventName));

    public async Task CachedCsvFile<T>(string filePath)
        where T : class, new()
    {
        fileCount++;
        try
        {
            csvDatas[typeof(T)] = await LoadCsvData<T>(filePath);
        }
        finally
        {
            // A bad table must not hold the loading screen for ever.
            fileCount--;
        }
    }

    /// <summary>Each public property of a row is filled from the column of its name.</summary>
    public async Task<Dictionary<int, T>> LoadCsvData<T>(string csvFilePath)
        where T : class, new()
    {
        Dictionary<string, Dictionary<string, string>> rows = [];
        try
        {
            rows = await CsvLoader.LoadCsvFile(csvFilePath);
            var table = rows.ToDictionary(
                row => int.Parse(row.Key, CultureInfo.InvariantCulture),
                row => ReadRow<T>(row.Value));
            csvTypes[typeof(T)] = table.ToDictionary(row => row.Key, object (row) => row.Value);
            return table;
        }
        catch
        {
            Log.Error("表格有误：" + csvFilePath);
            LogCells(typeof(T), rows.Values);
            throw;
        }
    }

    public Dictionary<int, T> GetCsvFileDatas<T>() => csvDatas.GetValueOrDefault(typeof(T)) as Dictionary<int, T> ?? [];

    public Dictionary<int, object> GetCsvFileDatas(Type T_CsvData) => csvTypes.GetValueOrDefault(T_CsvData) ?? [];

    public T? GetCsvLineData<T>(int ID)
        where T : class => GetCsvFileDatas<T>().GetValueOrDefault(ID);

    public void unLoadCsv<T>()
    {
        if (csvDatas.Remove(typeof(T)))
        {
            csvTypes.Remove(typeof(T));
        }
    }

    private static T ReadRow<T>(Dictionary<string, string> cells)
        where T : class, new()
    {
        var row = new T();
        foreach (var property in typeof(T).GetProperties())
        {
            ReflectUtil.PiSetValue(cells[property.Name], property, row);
        }

        return row;
    }

    private static void LogCells(Type rowType, IEnumerable<Dictionary<string, string>> rows)
    {
        foreach (var cells in rows)
        {
            foreach (var property in rowType.GetProperties())
            {
                Log.Info("p:" + property.Name);
                Log.Info("data:" + cells.GetValueOrDefault(property.Name));
            }
        }
    }

    private IEnumerator<Wait> RaiseWhenLoaded(GameEventEnum eventName)
    {
        while (fileCount > 0)
        {
            yield return Wait.EndOfFrame;
        }

        GEM.instance.OnEvent(eventName);
    }
}
