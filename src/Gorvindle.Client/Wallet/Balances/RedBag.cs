namespace Gorvindle.Client.Wallet;

/// <summary>The player's wallet: red-bag money in fen, diamonds and gold, each stored as it changes.</summary>
public sealed partial class RedBag
{
    /// <summary>Not an amount: adding it sets a balance to 0.</summary>
    public const int ResetMarker = 999999;

    private BaseConfig? _baseConfig;
    private int _balance = Storage.getInt(LOCALKEY.RED_BALANCE);
    private int _diamond = Storage.getInt(LOCALKEY.DIAMOND_BALANCE);
    private int _gold = Storage.getInt(LOCALKEY.GOLD_BALANCE);

    /// <summary>In fen. Writing adds the value.</summary>
    public int Balance
    {
        get => _balance;
        set => Add(ref _balance, value, LOCALKEY.RED_BALANCE, EVENT_KEY.UPDATE_RED_BALANCE);
    }

    /// <summary>Writing adds the value.</summary>
    public int Diamond
    {
        get => _diamond;
        set => Add(ref _diamond, value, LOCALKEY.DIAMOND_BALANCE, EVENT_KEY.UPDATE_DIAMOND_BALANCE);
    }

    /// <summary>Writing adds the value.</summary>
    public int Gold
    {
        get => _gold;
        set => Add(ref _gold, value, LOCALKEY.GOLD_BALANCE, EVENT_KEY.UPDATE_GOLD_BALANCE);
    }

    /// <summary>Null until a complete configuration text has been read.</summary>
    public BaseConfig? Config => _isReady() ? _baseConfig : null;

    public string RemainActivityTime => Locale.Pick("2 天", "2 days");

    public void init(string? data) => _baseConfig = new BaseConfig(data);

    /// <summary>Credits the amount, or a random bag's when it is 0, and returns what was credited.</summary>
    public int AddBalance(int amount)
    {
        amount = amount == 0 ? getAmount() : amount;
        Balance = amount;
        return Synced(amount);
    }

    public int AddDiamond(int amount)
    {
        Diamond = amount;
        return Synced(amount);
    }

    public int AddGold(int amount)
    {
        Gold = amount;
        return Synced(amount);
    }

    /// <summary>
    /// Credits a reward whose flight is still to show it: the store holds it at once, so that no quit can lose it, and
    /// the counters hear of it only from the returned action, which the flight calls as it lands.
    /// </summary>
    public Action CreditUnseen(EShopType kind, int amount)
    {
        var change = kind switch
        {
            EShopType.Balance => Store(ref _balance, amount, LOCALKEY.RED_BALANCE, EVENT_KEY.UPDATE_RED_BALANCE),
            EShopType.Diamond =>
                Store(ref _diamond, amount, LOCALKEY.DIAMOND_BALANCE, EVENT_KEY.UPDATE_DIAMOND_BALANCE),
            EShopType.Gold => Store(ref _gold, amount, LOCALKEY.GOLD_BALANCE, EVENT_KEY.UPDATE_GOLD_BALANCE),
            _ => null,
        };
        if (change is null)
        {
            return static () => { };
        }

        Synced(amount);
        return () => EventMgr.ins.send(change);
    }

    /// <summary>Adds the price, which is negative for a payment, unless that would overdraw the balance.</summary>
    public bool AddBalance(EShopType buyType, int price, bool isShowTips)
    {
        return buyType switch
        {
            EShopType.Gold => Settle(_gold, AddGold, Language.G_TIPS_103),
            EShopType.Diamond => Settle(_diamond, AddDiamond, Language.G_TIPS_102),
            EShopType.Balance => Settle(_balance, AddBalance, Language.G_TIPS_16),
            _ => true,
        };

        bool Settle(int held, Func<int, int> add, string refusal)
        {
            if (held + price >= 0)
            {
                add(price);
                return true;
            }

            if (isShowTips)
            {
                UIMgr.ins.ShowToastTip(refusal);
            }

            return false;
        }
    }

    /// <summary>Draws a random bag's amount in fen, from the range that goes with the present balance.</summary>
    public int getAmount()
    {
        var (min, max) = Config?.RangeFor(_balance) ?? default;
        return Sdk.Tools.rangeInt(Math.Min(min, max), Math.Max(min, max));
    }

    public bool IsFull() => _baseConfig is { IsReady: true } config && _balance >= config.TargetAmount;

    public bool IsCritical() => _balance >= _baseConfig?.CriticalAmount;

    /// <summary>Forgets the balances without storing them, for a logout that has wiped the store.</summary>
    public void CleanAll() => _balance = _diamond = _gold = 0;

    private static void Add(ref int held, int value, string key, string changed) =>
        EventMgr.ins.send(Store(ref held, value, key, changed));

    /// <summary>Stores the change, and returns the event that would tell of it.</summary>
    private static string Store(ref int held, int value, string key, string changed)
    {
        held = Storage.setInt(key, value == ResetMarker ? 0 : held + value);
        return changed;
    }

    private static int Synced(int amount)
    {
        CorvaneSDK.SyncIns.post(null, SyncType.Wallet);
        return amount;
    }

    private bool _isReady()
    {
        _baseConfig ??= new BaseConfig(null);
        if (!_baseConfig.IsReady)
        {
            _baseConfig.parse();
        }

        return _baseConfig.IsReady;
    }
}
