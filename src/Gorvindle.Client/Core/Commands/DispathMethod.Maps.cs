using System.Collections;
using System.Globalization;

namespace Gorvindle.Client.Core;

public static partial class DispathMethod
{
    private const int BoolTag = 1;
    private const int IntegerTag = 3;
    private const int TextTag = 4;
    private const int MapTag = 5;

    /// <summary>Empties a map into entries of key tag, key, value tag and value. Other kinds get no tag.</summary>
    public static List<List<object?>> buildMapArray(IDictionary Params)
    {
        List<List<object?>> entries = [];
        foreach (DictionaryEntry entry in Params)
        {
            entries.Add([.. TaggedKey(entry.Key), .. TaggedValue(entry.Value)]);
        }

        Params.Clear();
        return entries;
    }

    /// <summary>Reads tagged entries back into a map whose values are texts and nested maps.</summary>
    public static Dictionary<string, object> buildMap(IEnumerable<IList> paramArray) => paramArray.ToDictionary(
        entry => TextOf(entry[1]).Trim(),
        object (entry) => entry[2] is MapTag ? buildMap((IEnumerable<IList>)entry[3]!) : TextOf(entry[3]));

    private static object?[] TaggedKey(object? key) => key switch
    {
        string => [TextTag, key],
        int or long => [IntegerTag, key],
        _ => [key],
    };

    private static object?[] TaggedValue(object? value) => value switch
    {
        IDictionary map => [MapTag, buildMapArray(map)],
        bool => [BoolTag, value],
        _ => TaggedKey(value),
    };

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
