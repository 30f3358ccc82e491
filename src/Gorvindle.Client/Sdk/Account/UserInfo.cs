namespace Gorvindle.Client.Sdk;

/// <summary>The player's account: the login's identity, the device's user id, and what the server adds.</summary>
public sealed partial class UserInfo
{
    private static UserInfo? _ins;

    private string? _userId;
    private string? _qqq;
    private string? _pid;
    private float _wdb;

    private UserInfo()
    {
    }

    public static UserInfo ins
    {
        get
        {
            if (_ins is null)
            {
                // Assigned before the record is read, since those who hear of the reading ask for the instance.
                _ins = new UserInfo();
                _ins._parse();
            }

            return _ins;
        }
    }

    public string? userName { get; set; }

    /// <summary>The name as the player reads it: the stored stand-in for no name is the server's, and Chinese.</summary>
    public string? ShownName => userName == DefaultName ? Locale.Pick(DefaultName, "Me") : userName;

    /// <summary>The login's openid; null until the player has logged in.</summary>
    public string? vuveID { get; set; }

    public string? unionID { get; set; }

    /// <summary>The address of the avatar.</summary>
    public string? userIcon { get; set; }

    /// <summary>Made from the device's identifier; null until the player has consented. The log never shows it.</summary>
    public string? userID
    {
        get
        {
            if (_userId is null && CorvaneSDK.IsPolicyGrant())
            {
                _userId = Md5Helper.calc(Handset.Current.DeviceId);
                LogMask.AddSecret(_userId);
            }

            return _userId;
        }
    }

    /// <summary>Names the asking device, also in a request whose "id" names another player.</summary>
    public string? Ht_UID => userID;

    /// <summary>The chat group that the player joined.</summary>
    public string? qqq
    {
        get => _qqq;
        set => _qqq = Storage.setString(nameof(qqq), value);
    }

    /// <summary>The invite code of the player's master.</summary>
    public string? pid
    {
        get => _pid;
        set => _pid = Storage.setString(nameof(pid), value);
    }

    /// <summary>The piggy bank's balance in yuan.</summary>
    public float wdb
    {
        get => _wdb;
        set => _wdb = Storage.setFloat(nameof(wdb), value);
    }

    public bool IsAppleLogin { get; private set; }

    /// <summary>Whether the server rates the player a high risk, which raises the ladder's task targets.</summary>
    public bool IsHightRisk { get; set; }

    public string IDFA => Storage.getString("IDFA");

    public bool IsGetPermission() => JniBridge.CheckPermission(RuntimeData.PhoneStatePermission);

    private static string? Filled(JsonObject record, string key) =>
        (record[key] as JsonValue)?.ToString() is { Length: > 0 } text ? text : null;

    /// <summary>Takes the stored record in. An empty id or code in it leaves the present one as it is.</summary>
    private void _parse()
    {
        if (Storage.getObject(LOCALKEY.USER_INFO) is not { } record)
        {
            CommFun.Log("No account is stored yet");
            return;
        }

        Take(record, "openID", "unionID", "userName", "userIcon");
        IOSBridge.Ins.UploadOpenid(vuveID);
        if (!IsHightRisk && !string.IsNullOrEmpty(vuveID))
        {
            CommFun.requestRisk(vuveID, userID, isHigh => IsHightRisk = isHigh);
        }

        EventMgr.ins.send(EVENT_KEY.UPDATE_USERINFO);
    }

    private void Take(JsonObject record, string openIdKey, string unionIdKey, string nameKey, string iconKey)
    {
        vuveID = Filled(record, openIdKey) ?? vuveID;
        unionID = Filled(record, unionIdKey) ?? unionID;
        userName = record[nameKey]?.ToString() ?? userName;
        userIcon = record[iconKey]?.ToString() ?? userIcon;
        LogMask.AddSecret(vuveID);
        LogMask.AddSecret(unionID);
        qqq = Filled(record, nameof(qqq)) ?? Storage.getString(nameof(qqq));
        wdb = Filled(record, nameof(wdb)) is { } yuan ? CommFun.Str2Float(yuan) : Storage.getFloat(nameof(wdb));

        // A master who was bound on this device is newer than the record.
        _pid = Storage.getString(nameof(pid)) is { Length: > 0 } master ? master : Filled(record, nameof(pid)) ?? _pid;
    }
}
