namespace Gorvindle.Client.Activities;

/// <summary>A row of the level-pass draw: the player or an apprentice, and what each added to the balance.</summary>
public sealed class SpeedUpItem : Component
{
    public const string NameKey = "name";
    public const string AmountKey = "amount";
    public const string IconKey = "userIcon";

    /// <summary>Longer names are cut, since a player can choose one that no row has room for.</summary>
    public const int LongestName = 24;

    /// <summary>Reads no tags, since an apprentice chooses their own name.</summary>
    public Label Lb_Name { get; set; } = null!;

    public Label Lb_SpeedUpTips { get; set; } = null!;

    /// <summary>Keeps the template's picture until an avatar has arrived.</summary>
    public RawImage I_Icon { get; set; } = null!;

    public IReadOnlyDictionary<string, string> _data { get; private set; } = new Dictionary<string, string>();

    /// <summary>Takes the name, the amount in fen as decimal text, and the avatar's address or nothing.</summary>
    public void init(IReadOnlyDictionary<string, string> data)
    {
        _data = data;
        Lb_Name.Text = Shortened(data.GetValueOrDefault(NameKey) ?? "");
        var fen = CommFun.Str2Int(data.GetValueOrDefault(AmountKey));
        CommFun.SetLabel(Lb_SpeedUpTips, Language.G_REDVIEW_SPEEDUP_ITEM_TEXT, GuogKillState.Yuan(fen));
    }

    protected override void WhenStarted()
    {
        Node.Scaled(1);
        if (_data.GetValueOrDefault(IconKey) is not { Length: > 0 } url)
        {
            return;
        }

        if (AddressPolicy.Allows(url, out var address))
        {
            StartRoutine(_fillIcon(address));
        }
        else
        {
            Log.Warning("An avatar was not fetched: its address is not on the web.");
        }
    }

    /// <summary>Not cached, as a player can change their avatar at any time.</summary>
    private IEnumerator<Wait> _fillIcon(Uri address)
    {
        using var call = Web.Send(new WebQuery(address.AbsoluteUri) { WantsPicture = true });
        yield return call.Done;
        var reply = call.Reply;
        if (reply.Texture is { } avatar)
        {
            I_Icon.Texture = avatar;
        }
        else if (reply.Outcome == WebOutcome.BadContent)
        {
            CommFun.LogErr(" _fillIcon Fail :" + reply.Error);
        }
        else
        {
            // An avatar that cannot be had is no concern of the player's.
            Log.Warning($"An avatar could not be fetched: {reply.Error}");
        }
    }

    private static string Shortened(string name)
    {
        var letters = System.Globalization.StringInfo.GetTextElementEnumerator(name);
        var (count, cut) = (0, 0);
        while (letters.MoveNext() && ++count <= LongestName)
        {
            cut = letters.ElementIndex + letters.GetTextElement().Length;
        }

        return count > LongestName ? name[..cut] + "…" : name;
    }
}
