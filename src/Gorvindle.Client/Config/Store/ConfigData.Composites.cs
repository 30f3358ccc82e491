using System.Text.Json;

namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    private const int AwardCells = 7;
    private const int AwardAmountCell = 2;
    private const int RungOrderCell = 11;

    /// <summary>App names by app id.</summary>
    public OrderedDictionary<string, string>? Apps => Cached("Apps", () =>
        _getValueByKey("Apps", Json.ToJsonObject) is { } apps
            ? new OrderedDictionary<string, string>(
                apps.Select(app => KeyValuePair.Create(app.Key, CellText(app.Value))))
            : null);

    /// <summary>The wheel's awards by id: id, type, fen, description, local description, languages, icon.</summary>
    public OrderedDictionary<int, string?[]>? DzpAwards => Composite("dzp_act_awards", nameof(DzpAwards), key =>
    {
        OrderedDictionary<int, string?[]> awards = [];
        foreach (var cells in (ReadArray(key) ?? throw new JsonException("The awards are missing.")).Select(ReadAward))
        {
            awards[CommFun.Str2Int(cells[0])] = cells;
        }

        return awards;
    });

    /// <summary>The other apps to promote, in the order in which they are shown.</summary>
    public List<PushGameItem>? PushGames => Composite("PushGamesNew", nameof(PushGames), key => ReadArray(key)?
        .Select(entry => new PushGameItem(entry.ToJsonObject()))
        .Where(game => game.IsCKInstall != 1 || !JniBridge.checkInstalled(game.AndroidPackage))
        .Where(game => game.IsShow == 1 && game.AppId != Constants.AppID)
        .OrderBy(game => game.Sort)
        .ToList());

    /// <summary>The ladder's rungs, keyed and ordered by their twelfth cell, which is swapped with the first.</summary>
    public SortedDictionary<int, string[]>? RedBagTasksConfig()
    {
        const string LowEcpmKey = "RedBagTasksConfigLowEcpm";
        var isLowEcpm = RuntimeData.IsLowEcpmUser() && !string.IsNullOrEmpty(ReadText(LowEcpmKey));
        var key = isLowEcpm ? LowEcpmKey : "RedBagTasksConfig";
        return Composite(key, key, ReadLadder);
    }

    /// <summary>
    /// Reads the ladder's rungs and the wheel's awards as the configuration is applied. The first reading of the
    /// ladder took 1.2 to 1.6 ms, most of it code running for the first time, and it was the wallet's first frame.
    /// </summary>
    public void ReadAhead()
    {
        _ = RedBagTasksConfig();
        _ = DzpAwards;
    }

    private static string CellText(JsonNode? value) =>
        value is JsonObject or JsonArray ? Json.Write(value) : value.ToText() ?? "";

    private static string?[] ReadAward(JsonNode? award)
    {
        if (award is not JsonObject { Count: <= AwardCells } values)
        {
            throw new JsonException($"An award must be an object of at most {AwardCells} values.");
        }

        var cells = new string?[AwardCells];
        foreach (var (i, (_, value)) in values.Index())
        {
            cells[i] = i == AwardAmountCell ? $"{CommFun.ConvertToFen((float)value.ToReal())}" : CellText(value);
        }

        return cells;
    }

    private SortedDictionary<int, string[]>? ReadLadder(string key)
    {
        if (CommFun.ParseConfig(ReadText(key), isUseFirstToKey: true) is not { } table)
        {
            return null;
        }

        SortedDictionary<int, string[]> rungs = [];
        foreach (var cells in table.Values)
        {
            if (cells.Length <= RungOrderCell)
            {
                throw new JsonException($"Rung {cells[0]} has only {cells.Length} cells.");
            }

            CommFun.ExchangeIndex(cells, 0, RungOrderCell);
            rungs[CommFun.Str2Int(cells[0])] = cells;
        }

        return rungs;
    }

    private T? Composite<T>(string key, string reportedAs, Func<string, T?> build)
        where T : class
    {
        try
        {
            return Cached(key, () => build(key));
        }
        catch (JsonException exception)
        {
            CommFun.OnError(SdkError.Parse, $"{reportedAs}|{exception.Message}");
            return null;
        }
    }
}
