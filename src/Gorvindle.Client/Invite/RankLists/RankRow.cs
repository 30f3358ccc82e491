using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// What the day row and the overall row share: the medal or the number, the avatar, the name, the chat group with its
/// copy button, the earnings, and the name of the app the ranked player plays, which opens the app's page when it is
/// one the game promotes. A row may be handed many records; nothing of one record stays for the next.
/// </summary>
public abstract class RankRow : Component
{
    private static readonly Color AppInk = Color.Rgb(0x64859C);
    private static readonly Color LinkInk = Color.Rgb(0x3E98D7);

    /// <summary>The medal of ranks 1 to 3, shown in the place of the number.</summary>
    public Image? RankIcon { get; set; }

    public Label RankNum { get; set; } = null!;

    /// <summary>Reads no tags, since players choose their own names.</summary>
    public Label NickName { get; set; } = null!;

    /// <summary>Reads no tags or placeholders, since it shows the player's own chat group.</summary>
    public Label? QQQ { get; set; }

    public Label Amount { get; set; } = null!;

    /// <summary>Keeps the template's default picture until an avatar has arrived.</summary>
    public RawImage I_Icon { get; set; } = null!;

    /// <summary>Tapped, it opens the page of a promoted app.</summary>
    public Label GameName { get; set; } = null!;

    /// <summary>The line under <see cref="GameName"/>, shown for a promoted app.</summary>
    public Node? GameLink { get; set; }

    public Node? CopyBtn { get; set; }

    /// <summary>Gold, silver and bronze, in that order.</summary>
    public Picture[] rankIconSprits { get; set; } = [];

    public RankItemData? _data { get; protected set; }

    /// <summary>The address of the avatar shown or on its way; null while the default one shows.</summary>
    public string? _head { get; private set; }

    private bool _isFetching;
    private bool _isStarted;

    /// <summary>Shows the record at once. The avatar waits until the row runs, as a download needs a running row.</summary>
    public void Init(RankItemData? data)
    {
        if (data is null)
        {
            return;
        }

        var isReused = _data is not null;
        _data = data;
        Refresh(isReused);
        if (_isStarted)
        {
            ShowAvatar(data.Head);
        }
    }

    /// <summary>Copies the ranked player's chat group.</summary>
    public void OnCopyBtnClick()
    {
        if (_data?.qqq is { Length: > 0 } group)
        {
            Platform.Clipboard = group;
            UIMgr.ins.ShowToastTip(Pick("复制成功!", "Copied!"), duration: 1);
        }
    }

    /// <summary>Opens the official page of the ranked player's app, when the game promotes it.</summary>
    public void OnGameBtnClick()
    {
        if (RankRowText.PromotedApp(_data?.appid) is { OfficialUrl: { Length: > 0 } page })
        {
            Platform.OpenAddress(page);
        }
    }

    protected override void WhenStarted()
    {
        _isStarted = true;
        if (_data is { } data)
        {
            Refresh(isReused: false);
            ShowAvatar(data.Head);
        }
    }

    /// <summary>Shows <see cref="_data"/>; <paramref name="isReused"/> when the row showed another record before.</summary>
    protected abstract void Refresh(bool isReused);

    /// <summary>The number or the medal, the name, the group and the app's name.</summary>
    protected void ShowCommon(string amount)
    {
        var data = _data!;
        RankNum.Text = data.rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetName(data.Name);
        CommFun.SetLabel(Amount, RankRowText.AmountTemplate, amount);
        CommFun.SetLabel(GameName, RankRowText.AppName(data.appid));
        ShowMedal(data.rank);

        var hasGroup = !string.IsNullOrEmpty(data.qqq);
        QQQ?.Text = hasGroup ? RankRowText.GroupCaption + data.qqq : "";
        QQQ?.Node.Active = hasGroup;
        CopyBtn?.Active = hasGroup;

        var isPromoted = RankRowText.PromotedApp(data.appid) is not null;
        GameName.Color = isPromoted ? LinkInk : AppInk;
        if (GameLink is { } line)
        {
            line.Active = isPromoted;
            line.Size = line.Size with { X = MathF.Min(GameName.Measure(GameName.Text), GameName.Node.Size.X) };
            line.Get<Image>()?.Color = LinkInk;
        }
    }

    private void ShowMedal(int rank)
    {
        var medal = RankRowText.MedalIndex(rank) is { } index && index < rankIconSprits.Length
            ? rankIconSprits[index]
            : null;
        RankIcon?.Picture = medal;
        RankIcon?.Node.Active = medal is not null;
        RankNum.Node.Active = medal is null || RankIcon is null;
    }

    /// <summary>A name too long for the row, even shrunk, is cut and ends in "…".</summary>
    private void SetName(string? text)
    {
        NickName.Text = text ?? "";
        var letters = System.Globalization.StringInfo.ParseCombiningCharacters(NickName.Text);
        for (var kept = letters.Length - 1; kept > 0 && NickName.Overflows; kept--)
        {
            NickName.Text = text![..letters[kept]] + "…";
        }
    }

    /// <summary>
    /// A new address puts the default avatar back and drops the download still running for the former record, so
    /// that a late picture never lands on another player.
    /// </summary>
    private void ShowAvatar(string? head)
    {
        if (head == _head)
        {
            return;
        }

        StopRoutines();
        _isFetching = false;
        I_Icon.Texture = null;
        _head = head;
        if (string.IsNullOrEmpty(head))
        {
            return;
        }

        if (!AddressPolicy.Allows(head, out var address))
        {
            Log.Warning("An avatar was not fetched: its address is not on the web.");
            return;
        }

        // A missing avatar is no concern of the player's: the default one stays. The download ends with the row.
        _isFetching = true;
        new AsyncDownload(this).SetAsyncImage(address.AbsoluteUri, I_Icon, () => _isFetching = false, () =>
        {
            _isFetching = false;
            Log.Warning("An avatar could not be fetched.");
        });
    }

    /// <summary>A pooled row put away mid-download lost it; it fetches the avatar again when it is next filled.</summary>
    protected override void WhenDisabled()
    {
        if (_isFetching)
        {
            (_isFetching, _head) = (false, null);
        }
    }
}
