namespace Gorvindle.Client.Invite;

/// <summary>
/// Helps a player find a master or apprentices: the player's apprentice code to copy, the configured chat groups of
/// the game and of its best players, and a way into the chat app.
/// </summary>
public sealed class BaishiShoutuCompt : Panel
{
    private const int LongestCodeText = 20;
    private const float OpenQQDelay = 0.3f;

    private string _myBSCode = "";

    /// <summary>The list of the game's own groups.</summary>
    public ApprenticeToggleObj? GFObjs { get; set; }

    /// <summary>The list of the best players' groups.</summary>
    public ApprenticeToggleObj? DRObjs { get; set; }

    public Label MyBSCode { get; set; } = null!;

    /// <summary>What the lists show while they have no rows.</summary>
    public Node? GFEmpty { get; set; }

    public Node? DREmpty { get; set; }

    public void onCopyBSCode() => CommFun.CopyText(_myBSCode);

    /// <summary>Waits a moment first, so the tap is seen before the chat app comes to the front.</summary>
    public void openQQ() =>
        Timers.After(OpenQQDelay, () => JniBridge.GetActivity().OpenApp(CommFun.QQScheme), unscaled: true);

    protected override void onInit()
    {
        Fill(CorvaneSDK.Config?.GFQQQCfg, GFObjs, GFEmpty);
        Fill(CorvaneSDK.Config?.DRQQQCfg, DRObjs, DREmpty);
    }

    // The code carries the time, so it is made afresh whenever the panel shows.
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        _setBSCode();
    }

    /// <summary>A missing table or list leaves the list as it was.</summary>
    private static void Fill(OrderedDictionary<int, string[]>? table, ApprenticeToggleObj? list, Node? empty)
    {
        if (table is null || list is null)
        {
            return;
        }

        var content = list.scrollView.Content;
        CommFun.DestroyAllChild(content);
        foreach (var row in table.Values)
        {
            CommFun.CreateItem(list.itemPrefab, content).Require<DQQQItem>()
                .Init(row.ElementAtOrDefault(0) ?? "", row.ElementAtOrDefault(1) ?? "");
        }

        list.scrollView.ScrollToStart();
        empty?.Active = table.Count == 0;
    }

    /// <summary>What the label shows of a code: the whole of a short one, the beginning of a long one.</summary>
    public static string CodeText(string code)
    {
        var text = Locale.Pick("拜师码: ", "Code: ") + (code == "" ? Locale.Pick("暂无", "none yet") : code);
        return text.Length > LongestCodeText ? text[..LongestCodeText] + "..." : text;
    }

    private void _setBSCode()
    {
        // Without an invite code the code would name no one, and a master could not bind it.
        _myBSCode = CorvaneSDK.Ic == "" ? "" : CorvaneSDK.BSC;
        CommFun.SetLabel(MyBSCode, CodeText(_myBSCode));
    }
}
