namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    /// <summary>The invite tree's requests; null until the modules are built.</summary>
    public static Apprentice? Apprentice { get; private set; }

    /// <summary>The player's invite code; empty until the server has given one.</summary>
    public static string Ic => Storage.getString(LOCALKEY.IC);

    /// <summary>The player's apprentice code. It carries the time and expires, so each one is made afresh.</summary>
    public static string BSC => CommFun.EncodeStr(
        $"{UserInfo.ins.userID}-{Ic}-{DataTimeHelper.getTimestamp()}", CvAppConfig.Ins.ApprenticeCodeKey);

    /// <summary>The ranks of invite earnings and the player's rank rewards; null until the modules are built.</summary>
    public static RankData? Rank { get; private set; }

    /// <summary>The last invite summary.</summary>
    public static ApprenticeData? ApprenticeData { get; set; }

    /// <summary>The last list of the player's own apprentices.</summary>
    public static InvitChildrenData? InvitChildrenData { get; set; }

    /// <summary>Both ranks go out together, since nothing has made them fresh yet.</summary>
    private static void RequestRanks()
    {
        Rank!.requestRankData();
        Rank.requestMyRankReward();
        Rank.requestYestodayRank();
    }
}
