namespace Gorvindle.Client.Config;

/// <summary>
/// The unsaved state that the SDK's panels and modules share, and the questions that combine it with the configuration
/// and the stored values.
/// </summary>
public static partial class RuntimeData
{
    /// <summary>The resource id of the rewarded video that was loaded last.</summary>
    public static string LaskRewardId { get; set; } = "-1";

    /// <summary>A test switch: while it is set, every withdrawal is answered at once and no request is sent.</summary>
    public static bool IsOpenFreeModel { get; set; }

    /// <summary>The configuration is being fetched again because the server asked for it.</summary>
    public static bool IsSafeCtrlUpdate { get; set; }

    public static bool IsAutoPopSignView { get; set; }

    /// <summary>The wheel spins by itself when it next shows.</summary>
    public static bool IsAutoStartRoulette { get; set; }

    public static string? RedBagBtnPath { get; set; }

    public static string? CorvaneRootPath { get; set; }

    /// <summary>A scanned apprentice code's id, which the next invite or sync request sends as its own.</summary>
    public static string? SpecifiedUID { get; set; }

    /// <summary>The user whom the request being built is about: <see cref="SpecifiedUID"/>, used up, or the player.</summary>
    public static string? TakeRequestUserId()
    {
        var id = string.IsNullOrEmpty(SpecifiedUID) ? UserInfo.ins.userID : SpecifiedUID;
        SpecifiedUID = null;
        return id;
    }

    public static string? CurrentLoadABName { get; set; }

    public static float CurrentRootScale { get; set; } = 1;

    public static Canvas? Canvas { get; set; }

    /// <summary>The rung items of the balance panel that opened last, by data index.</summary>
    public static Dictionary<int, RedBagItem>? StepRedBagItemMap { get; set; }

    /// <summary>The label components' cache of the labels that show each text.</summary>
    public static Dictionary<string, List<object?>>? LangTable { get; set; }

    /// <summary>The rung whose balance panel opens by itself when the next panel hides; -1 for none.</summary>
    public static int NeedOpenBalanceId { get; set; } = -1;

    public static bool IsDownloadingApp { get; set; }

    /// <summary>Stage rewards closed without a video since the last video or interstitial.</summary>
    public static int TotalNoWatchVideo { get; set; }

    public static bool IsHava58RB => Storage.getBool("IsHava58RB");

    /// <summary>Despite its name, yes for a player whose best eCPM is above the configured value.</summary>
    public static bool IsLowEcpmUser() => CorvaneSDK.Config?.LowEcpmValue < Storage.getInt(LOCALKEY.ECPM_MAX);
}
