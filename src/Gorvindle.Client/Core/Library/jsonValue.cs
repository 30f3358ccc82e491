/*
 * Sorts a text into one of two shapes: two or more bracket groups become child trees in
 * m_listjson, and otherwise keyed entries go to m_value or, as child trees, to m_dicJson.
 */
namespace Gorvindle.Client.Core;

/// <summary>A tree read from loosely JSON-shaped text; real JSON goes through <see cref="Json"/>.</summary>
public sealed class jsonValue
{
    public OrderedDictionary<string, string> m_value { get; } = [];

    public OrderedDictionary<string, jsonValue> m_dicJson { get; } = [];

    public List<jsonValue> m_listjson { get; } = [];

    public void Resolve(string str)
    {
        if (CommonFunction.StringApBrackets(str) is { Count: >= 2 } groups)
        {
            m_listjson.AddRange(groups.Select(CommonFunction.ResolveJson));
            return;
        }

        var isArray = new Dictionary<string, bool>();
        foreach (var (key, value) in CommonFunction.JsonStringToDictionaryAll(str, isArray))
        {
            // The split must have set a flag for each key it yields, or this lookup throws.
            if (!isArray[key])
            {
                m_value[key] = value;
            }
            else if (CommonFunction.FindMidRight(value) is > 1 and var end)
            {
                // The end is exclusive: 5 passes on the first five characters, and 1 or less drops
                // the key.
                m_dicJson[key] = CommonFunction.ResolveJson(value[..end]);
            }
        }
    }
}
