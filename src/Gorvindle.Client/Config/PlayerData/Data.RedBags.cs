namespace Gorvindle.Client.Config;

/// <summary>The occasions that have a red-bag factor of their own.</summary>
public enum eRedBagFactorType
{
    eStart = 1,
    eWin,
    eBubble,
}

// The game-side red bags (hong bao): the balance, the online and new-user bags, and the history of gains.
public sealed partial class Data
{
    private readonly RecordList<RedBagGetRecordInfo> _gains = new("LocalRedBagGetRecordList", record => record.time);
    private readonly Dictionary<int, string> _openedKeys = [];

    public float RedBagMoney
    {
        get => Saver.RedBagNum;
        set => Saver.RedBagNum = value;
    }

    /// <summary>The number of today's next online red bag.</summary>
    public int ToDayOnlineRedBagCount
    {
        get => LocalData.GetInt("LocalToDayOnlineRedBagCount", 1);
        set => LocalData.SetInt("LocalToDayOnlineRedBagCount", value);
    }

    public bool isCanOnlineRedBag => ToDayOnlineRedBagCount <= PilkuWebConfig.GetOnlineRedBagInfoCount() + 1;

    public bool isFristOnlineRedBag => ToDayOnlineRedBagCount == 1;

    public OnlineRedBagInfo? CurOnlineRedBagInfo => PilkuWebConfig.GetOnlineRedbagInfo(ToDayOnlineRedBagCount);

    public int HongBaoOpenCount => Enumerable.Range(0, NewUserRedBagCount).Count(GetItemHongBao03);

    /// <summary>Asked every frame, so it makes no garbage.</summary>
    public bool HongBaoAllOpen
    {
        get
        {
            var opened = 0;
            while (opened < NewUserRedBagCount && GetItemHongBao03(opened))
            {
                opened++;
            }

            return opened == NewUserRedBagCount;
        }
    }

    /// <summary>Latest first.</summary>
    public List<RedBagGetRecordInfo> RedbagGetRecordList => _gains.LatestFirst;

    private static int NewUserRedBagCount => redbagConfig.GetNewUserRedBagList().Count;

    /// <summary>Whether that new-user red bag has been opened.</summary>
    public bool GetItemHongBao03(int index) => LocalData.GetBool(OpenedKey(index));

    public void SetItemHongBao03(int index, bool value) => LocalData.SetBool(OpenedKey(index), value);

    /// <summary>An occasion without a factor gives nothing.</summary>
    public float GetRedBagMoney(eRedBagFactorType type) => redbagConfig.getFloatByNum(
        PilkuWebConfig.RedBagFactorConfig.GetValueOrDefault((int)type) * GetLastAdvECPMVal, 2);

    public void AddGetRedBagRecord(eSaveRedBagType type, float money)
    {
        _gains.Add(new RedBagGetRecordInfo(type, NetworkTime.Now, money));
        Log.Info("添加完后 红包获取记录条数： " + _gains.Count);
    }

    private string OpenedKey(int index) =>
        _openedKeys.TryGetValue(index, out var key) ? key : _openedKeys[index] = "onhourParticipate" + index;
}
