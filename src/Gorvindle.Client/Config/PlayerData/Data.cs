namespace Gorvindle.Client.Config;

/// <summary>The game layer's persistent counters of one player; each file holds one family of them.</summary>
public sealed partial class Data : Singleton<Data>
{
    /// <summary>The highest stage reached, which is one more than the stages passed.</summary>
    public int CurrentMaxLevel
    {
        get => LocalData.GetInt("CurrentMaxLevel", 1);
        set => LocalData.SetInt("CurrentMaxLevel", value);
    }

    public int PassedStageCount => CurrentMaxLevel - 1;

    public int GameStartTime
    {
        get => LocalData.GetInt("LocalKeyGameStartTime");
        set => LocalData.SetInt("LocalKeyGameStartTime", value);
    }

    /// <summary>1 on the day of the first start.</summary>
    public int GameStartDay => Today - CommonFunction.TimestampToDay(GameStartTime) + 1;

    public bool FirstLaunch
    {
        get => LocalData.GetBool("LocalKeyFirstLaunch", true);
        set => LocalData.SetBool("LocalKeyFirstLaunch", value);
    }

    public int LoginDay
    {
        get => LocalData.GetInt("LocalLoginDay", 1);
        set => LocalData.SetInt("LocalLoginDay", value);
    }

    /// <summary>Consecutive days with a login.</summary>
    public int continueDay
    {
        get => LocalData.GetInt("ContinueDay", 1);
        set => LocalData.SetInt("ContinueDay", value);
    }

    public OrderedDictionary<string, string> DynamicConfig
    {
        get => CommonFunction.StringToDictionary(LocalData.GetString("LocalKeyDynamicConfig"));
        set => LocalData.SetString("LocalKeyDynamicConfig", CommonFunction.DictionaryToString(value));
    }

    public bool isIsOpend => PilkuWebConfig.IsOpend;

    /// <summary>A developer switch for the wheel.</summary>
    public bool isturntableDev { get; set; }

    /// <summary>A developer switch: a rewarded video pays at once.</summary>
    public bool isJumpAdv { get; set; }

    private static int Today => CommonFunction.TimestampToDay(NetworkTime.Now);

    public bool IsOldVersionLaunch(int index) => LocalData.GetBool("LocalKeyOldVersionLaunch" + index, true);

    public void SetOldVersionLaunchFalse(int index) => LocalData.SetBool("LocalKeyOldVersionLaunch" + index, false);
}
