/*
 * Turns configuration texts into money tables: factors by level, online red bags by count, and two
 * lists of withdraw tiers. All of them are cut by Records, which drops a record with too few
 * fields. The factor tables and the online red bags are parsed at their first read and then kept,
 * so a first read before the registry has woken would keep tables made from no text. The withdraw
 * tiers are parsed again at each call, and an index from the player's data picks the current one.
 */
namespace Gorvindle.Client.Config;

// Red-bag amounts and withdraw tiers. What is kept once parsed takes a push only in the next run.
public sealed partial class PilkuWebConfig
{
    private static Dictionary<int, float>? ecpmLevelConfigDict;
    private static Dictionary<int, float>? redBagFactorConfig;
    private static List<OnlineRedBagInfo>? onlineRedbagList;

    public static Dictionary<int, float> ECPMLevelConfigDict => ecpmLevelConfigDict ??= RealsByKey("ECPMLevelConfig");

    public static Dictionary<int, float> RedBagFactorConfig => redBagFactorConfig ??= RealsByKey("RedBagFactorConfig");

    /// <summary>Null once every tier has been taken.</summary>
    public static PassStageWithDrawInfo? CurPassStageDrawInfo =>
        GetPassStageWithDrawList().ElementAtOrDefault(Data.Instance.GetPassStageRedBagIndex);

    /// <summary>Null while the player's tier number, which counts from 1, names no tier.</summary>
    public static DirectWithDrawInfo? CurDirectWithDrawInfo =>
        GetDirectWithDrawInfoList().ElementAtOrDefault(Data.Instance.GetDirectRedBagIndex - 1);

    private static List<OnlineRedBagInfo> OnlineRedBags => onlineRedbagList ??=
        Records("OnlineRedbagConfig", OnlineRedBagInfo.FieldCount, (_, text) => new OnlineRedBagInfo(text));

    /// <summary>
    /// A level that the table lacks is logged and gives 0, the default that the failed lookup
    /// leaves in the result.
    /// </summary>
    public static float GetECPMConfigVal(int ecpmLevel)
    {
        if (!ECPMLevelConfigDict.TryGetValue(ecpmLevel, out var value))
        {
            Log.Error("ECPM配置中 不存在Level ： " + ecpmLevel);
        }

        return value;
    }

    /// <summary>
    /// The first record with exactly this count wins. Without one the error is logged and null
    /// returned, so callers must check.
    /// </summary>
    public static OnlineRedBagInfo? GetOnlineRedbagInfo(int count)
    {
        var found = OnlineRedBags.Find(bag => bag.count == count);
        if (found is null)
        {
            Log.Error($"没有找到次数为： {count}的在线红包数据");
        }

        return found;
    }

    public static int GetOnlineRedBagInfoCount() => OnlineRedBags.Count;

    /// <summary>
    /// The id is the record's position from 0, and short records still use one up: if the second of
    /// three is short, the ids are 0 and 2.
    /// </summary>
    public static List<PassStageWithDrawInfo> GetPassStageWithDrawList() => Records(
        "PassStageWithDrawConfig", PassStageWithDrawInfo.FieldCount, (id, text) => new PassStageWithDrawInfo(id, text));

    public static List<DirectWithDrawInfo> GetDirectWithDrawInfoList() =>
        Records("DirectWithDrawConfig", DirectWithDrawInfo.FieldCount, (_, text) => new DirectWithDrawInfo(text));

    /// <summary>
    /// A repeated key keeps its last value, as the indexer overwrites where Add would throw:
    /// "1:0.5_2:0.8_1:0.9" gives 1 → 0.9 and 2 → 0.8. A record without a colon is skipped.
    /// </summary>
    private static Dictionary<int, float> RealsByKey(string id)
    {
        Dictionary<int, float> map = [];
        foreach (var fields in Records(id, fieldCount: 2, (_, text) => new RecordFields(text)))
        {
            map[fields.Int(0)] = fields.Real(1);
        }

        return map;
    }
}
