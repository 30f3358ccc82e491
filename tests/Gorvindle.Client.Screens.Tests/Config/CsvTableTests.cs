/*
 * Loads small tables into the shared CsvDataCached.i and checks how cells are typed, decoded and
 * reported when they are bad. Load starts the caching, asks for an event at its end and waits for
 * that event. It returns the task of the file, so a test can tell success from failure. Rows are
 * then fetched by their Id.
 */
using System.Text;

namespace Gorvindle.Client.Tests;

public sealed class CsvTableTests : IDisposable
{
    /// <summary>
    /// The first line names the columns and the second holds notes, so data starts on the third.
    /// </summary>
    private const string Header = "Id,Name,IsOn,Rate\r\nnotes\r\n";

    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void RowsAreTypedAndALaterOneReplacesAnEarlier()
    {
        Assets.Register("table", () => new TextAsset(Header + "7,old,0,1\r\n\r\n7,\"b,c\",2,\r\n8,,0,0.5\r\n"));

        Assert.True(Load("table").IsCompletedSuccessfully);
        // The quoted comma does not split the cell, and the quotes stay in the value. 2 reads as
        // true, and the empty Rate becomes 0 and not null.
        Assert.Equal(new Row(7, "\"b,c\"", true, 0), CsvDataCached.i.GetCsvLineData<Row>(7));
        Assert.Equal(new Row(8, "", false, 0.5f), CsvDataCached.i.GetCsvLineData<Row>(8));

        CsvDataCached.i.unLoadCsv<Row>();
        Assert.Null(CsvDataCached.i.GetCsvLineData<Row>(7));
    }

    [Fact]
    public void AFileIsReadInTheChosenEncoding()
    {
        // With 0 the file is read as GB2312, the encoding it is written in here.
        Preferences.SetInt("PCFontType", 0);
        var encoding = CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!;
        File.WriteAllText(Platform.DataFolder.Join("table.csv"), Header + "1,红包,1,1", encoding);

        Assert.True(Load("table.csv").IsCompletedSuccessfully);
        Assert.Equal("红包", CsvDataCached.i.GetCsvLineData<Row>(1)?.Name);
    }

    /// <summary>
    /// One cell too many, one too few, a text that is no switch, and no asset at all.
    /// </summary>
    [Theory]
    [InlineData("1,a,1,1,extra")]
    [InlineData("1,a,1")]
    [InlineData("1,a,yes,1")]
    [InlineData(null)]
    public void ABadOrMissingTableIsReportedAndDoesNotHoldUpLoading(string? row)
    {
        Assets.Register("table", () => row is null ? null : new TextAsset(Header + row));

        Assert.True(Load("table").IsFaulted);
        Assert.Single(_player.Phone.Log.TakeErrors("表格有误：table"));
    }

    private Task Load(string path)
    {
        var isComplete = false;
        // Added before the loading starts, so the event cannot be missed. It must also come after
        // a failure, or the wait would not end.
        GEM.instance.AddEvent(GameEventEnum.CsvInfo_LoadComplete, () => isComplete = true);
        var load = CsvDataCached.i.CachedCsvFile<Row>(path);
        CsvDataCached.i.addLoadCsvThread(GameEventEnum.CsvInfo_LoadComplete);
        _player.WaitUntil(() => isComplete);
        return load;
    }

    /// <summary>
    /// A record compares by value, so a whole row can be checked at once.
    /// </summary>
    private sealed record Row(int Id, string Name, bool IsOn, float? Rate)
    {
        public Row()
            : this(0, "", false, null)
        {
        }
    }
}
