/*
 * Checks the readers and writers for number lists, colours, key-value lines, CSV, loose JSON and
 * times. The Player supplies the log, where unreadable numbers may be reported, and the clock
 * whose zone the date test changes.
 */
using static Gorvindle.Client.Core.CommonFunction;

namespace Gorvindle.Client.Tests;

public sealed class TextLibraryTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void BadNumbersGiveZeroAndOnlySomeReadersSaySo()
    {
        // The empty field is skipped, while text, a fraction and a number one above the int
        // maximum each become 0.
        Assert.Equal([42, 0, 0, 0], SplitFromList(" 42 __x_4.5_2147483648", "_"));
        Assert.Equal([1000.5f, 100, 0], SplitFromFloatList("1,000.5_1e2_x", "_"));
        Assert.Equal([1, 2], SplitFromIntList("1,,2", ","));
        // Four fields could not be read in the calls above, yet only two errors are logged.
        Assert.Equal(2, _player.Phone.Log.TakeErrors().Count);
    }

    [Fact]
    public void ColoursAreReadWithAnyPrefixAndWrittenBack()
    {
        // Alpha comes last, so 0x80 gives 128/255. Writing back uses lower case, pads each part to
        // two digits and leaves alpha out.
        Assert.Equal(new Color(0, 1, 0, 128 / 255f), CommonTools.HexToColor("0x00FF0080"));
        Assert.Equal("[ff0800]", ConvertColorToString(CommonTools.HexToColor("#FF0800")));
        Assert.Equal(Color.Rgb(0x99ffdf), ConvertStringToColor("[99ffdf]"));
    }

    /// <summary>
    /// A pair needs spaces around its equals sign and splits at the first one, so the value may
    /// hold " = " itself. A repeated key keeps its place but takes the later value.
    /// </summary>
    [Theory]
    [InlineData("{{id = a},{md5 = b}}\r", "{{id = a},{md5 = b}}")]
    [InlineData("{{a = 1},{b = x = y},{a = 2}}", "{{a = 2},{b = x = y}}")]
    [InlineData("{{k = }}", "{{k = }}")]
    [InlineData("{{k=v}}", "{}")]
    [InlineData("{ = 1},{k = }", "{}")]
    public void PairLinesAreReadAndWritten(string line, string written) =>
        Assert.Equal(written, DictionaryToString(StringToDictionary(line)));

    /// <summary>
    /// Quotes protect a comma only when they open the field and are closed; otherwise they stay as
    /// ordinary characters. A trailing comma yields a last empty field.
    /// </summary>
    [Theory]
    [InlineData("a,b,", "a|b|")]
    [InlineData("a,\"b,c\"", "a|b,c")]
    [InlineData("\"a,b\",c", "a,b|c")]
    [InlineData("\"a,b", "\"a|b")]
    [InlineData("a,12\"", "a|12\"")]
    public void CommaSeparatedLinesHonourQuotes(string line, string fields) =>
        Assert.Equal(fields.Split('|'), ResolveCSV(line));

    [Fact]
    public void LooseJsonBecomesATree()
    {
        var tree = ResolveJson("""{"none":[],"rows":[{"n":1,"m":2},{"n":3}],"id":7,"end":0}""");

        Assert.Equal("7", tree.m_value["id"]);
        // The empty array leaves no entry, so "rows" is the only list, and numbers are kept as
        // text.
        Assert.Equal(["1", "3"], Assert.Single(tree.m_dicJson).Value.m_listjson.Select(row => row.m_value["n"]));
    }

    /// <summary>
    /// Negative time counts as zero. Exactly 86400 seconds still reads 24:00:00, but 90061, a day
    /// plus 1:01:01, drops the day in the first two forms and shows it in the third.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00", "00:00", "00:00:00", "0秒")]
    [InlineData(3599, "00:59:59", "59:59", "00:59:59", "59分59秒")]
    [InlineData(86400, "24:00:00", "24:00:00", "24:00:00", "1天0秒")]
    [InlineData(90061, "01:01:01", "01:01:01", "1天01:01:01", "1天1时1分1秒")]
    public void CountdownsTurnOverAtTheHourAndTheDay(int seconds, string full, string brief, string days, string words)
    {
        Assert.Equal((full, brief, days), (IntChooseTime(seconds), IntChooseTime2(seconds), IntChooseTime3(seconds)));
        Assert.Equal(words, Tools.StrTime(seconds, hasDay: true, hasZeroSecond: true));
    }

    [Fact]
    public void LocalDatesUseTheOffsetOfTheirOwnDayAndServerDatesIgnoreTheZone()
    {
        // Singapore was at UTC+7:30 in 1970.
        _player.Phone.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Singapore");

        Assert.Equal(new DateTime(2026, 3, 11, 10, 20, 0), TimestampToDateTime(Tools.GetNowTime()));
        // 57,600 seconds is 16:00 UTC, which is midnight at UTC+8, so the day number turns there.
        // The time 08:00 shows the same fixed offset, not the zone's 7:30.
        Assert.Equal((0, 1, "01-01 08:00:00"), (TimestampToDay(57_599), TimestampToDay(57_600), GetTime3(0)));
    }
}
