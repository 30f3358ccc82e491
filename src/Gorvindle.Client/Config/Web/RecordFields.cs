namespace Gorvindle.Client.Config;

/// <summary>The fields of one configuration record, taken by position from a text such as "5:3:1:0.5".</summary>
internal readonly struct RecordFields(string record, char separator = ':')
{
    private readonly string[] _fields = record.Split(separator);

    public int Count => _fields.Length;

    public string Text(int position) => _fields.ElementAtOrDefault(position) ?? "";

    public int Int(int position) => CommonFunction.ConvertInt(Text(position));

    public float Real(int position) => CommonFunction.Convertfloat(Text(position));

    /// <summary>
    /// Makes one item of each "_"-separated record that has enough fields. A short record is skipped but still
    /// counts as a position, so the numbers under which rewards were claimed stay put.
    /// </summary>
    public static List<T> ParseList<T>(string? text, int fieldCount, Func<int, string, T> make) =>
    [
        .. (text ?? "").Split('_').Index()
            .Where(record => new RecordFields(record.Item).Count >= fieldCount)
            .Select(record => make(record.Index, record.Item)),
    ];
}
