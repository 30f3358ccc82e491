namespace Gorvindle.Client.Config;

/// <summary>The base of a row class: its key, and look-ups in the data asset that is named like its table.</summary>
public abstract class TableRow<TTable, TRow>
    where TTable : Table<TRow>
    where TRow : TableRow<TTable, TRow>
{
    /// <summary>The rows by id, for each sheet. Sheets count from 1, so the first map is empty.</summary>
    public static List<OrderedDictionary<int, TRow>> ListDic { get; private set; } = [];

    public static bool isReslove => ListDic.Count > 0;

    public int m_Id { get; init; }

    /// <summary>Looks in the first sheet only.</summary>
    public static TRow? GetInfoById(int id) => GetDic().GetValueOrDefault(id);

    public static List<TRow> GetAllInfo(int index = 1) => [.. GetDic(index).Values];

    public static OrderedDictionary<int, TRow> GetDic(int index = 1)
    {
        Reslove();
        return ListDic[index];
    }

    public static void Reslove()
    {
        if (!isReslove)
        {
            var table = LoadManager.LoadDataAsset<TTable>(typeof(TTable).Name)
                ?? throw new InvalidOperationException($"The table {typeof(TTable).Name} is missing.");
            ListDic = [[], .. table.Sheets().Select(ById)];
        }
    }

    private static OrderedDictionary<int, TRow> ById(List<TRow> sheet)
    {
        var rows = new OrderedDictionary<int, TRow>();
        foreach (var row in sheet)
        {
            rows[row.m_Id] = row;
        }

        return rows;
    }
}
