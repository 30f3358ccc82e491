namespace Gorvindle.Client.Config;

public sealed partial class ConfigData
{
    /// <summary>Invitations.</summary>
    public bool IsOpenST => IsOn("IsOpenST");

    public bool IsOpenFission => IsOn("IsOpenFission");

    public bool IsOpenTXSucFission => IsOn("IsOpenTxSucFission");

    public bool IsMyRankRewardShowAD => IsOn("IsMyRankRewardShowAD");

    /// <summary>Players who have an inviter are switched to cash mode.</summary>
    public bool IsOpenRedBagByHaveMaster => IsOn("IsOpenRedBagByHaveMaster");

    public bool IsOpenGameOverFission => IsOn("IsOpenGameOverFission");

    /// <summary>Task rewards up to this amount need no reservation.</summary>
    public int TaskNoYTXAmount => ReadInt("TaskNoYTXAmount");

    public int AutoPopSTDayLimit => ReadInt("AutoPopSTDayLimit");

    /// <summary>Seconds for which a scanned apprentice code stays valid.</summary>
    public int BsCodeExptime => ReadInt("BsCodeExptime");

    public string? DayRankHelp => ReadText("dayrank_help");

    public string? MainRankHelp => ReadText("mainrank_help");

    public string? ShareFriendTips => ReadText("ShareToFriendTips");

    public string? WxPanelContent => ReadText("WxPanelContent");

    public string? WxOfficialName => ReadText("WxOfficialName");

    public string? QQGroupID => ReadText("QQGroupID");

    /// <summary>The inviter's two shares, in percent.</summary>
    public string[]? MasterFC => _getStrAryByCache("MasterFC", ",");

    public OrderedDictionary<int, string[]>? ApprenticeContent => TableByPosition("apprentice_content");

    public OrderedDictionary<int, string[]>? DRQQQCfg => TableByPosition("DRQQQCfg");

    public OrderedDictionary<int, string[]>? GFQQQCfg => TableByPosition("GFQQQCfg");

    public OrderedDictionary<int, string[]>? TaskConfig => TableByFirstCell("TaskConfig");
}
