namespace Gorvindle.Client.Invite;

/// <summary>
/// The base of the invite lists' rows: a user's avatar and name over a separator line. The avatar of the record that
/// the row holds when it first shows is downloaded once; until then, and if that fails, the default one stays.
/// </summary>
public class ApprenticeItem : Component
{
    /// <summary>Keeps the template's default picture until an avatar has arrived.</summary>
    public RawImage userIcon { get; set; } = null!;

    /// <summary>Reads no tags, since users choose their own names.</summary>
    public Label userName { get; set; } = null!;

    public Node bottomLine { get; set; } = null!;

    /// <summary>The invite panel that lists the row; it sets itself when it makes the row.</summary>
    public ApprenticeCompt? apprenticeCompt { get; set; }

    /// <summary>The record shown, for the rows that fill the name and avatar from its own fields.</summary>
    public ApprenticeInfo? info { get; private set; }

    /// <summary>The owning panel comes from the template, so there is nothing to look up here.</summary>
    public void setApprenticeCompt()
    {
    }

    public void setActive(bool isOn) => Node.Active = isOn;

    public void setBottomLine(bool isOn) => bottomLine.Active = isOn;

    /// <summary>Fills the row from a record of the row's own kind.</summary>
    public virtual void rush(ApprenticeInfo info)
    {
        this.info = info;
        _setUserName(info.Name);
    }

    protected void _setUserIcon(Texture image) => userIcon.Texture = image;

    /// <summary>A name too long for the row, even shrunk, is cut and ends in "…".</summary>
    protected void _setUserName(string? text)
    {
        userName.Text = text ?? "";
        var letters = System.Globalization.StringInfo.ParseCombiningCharacters(userName.Text);
        for (var kept = letters.Length - 1; kept > 0 && userName.Overflows; kept--)
        {
            userName.Text = text![..letters[kept]] + "…";
        }
    }

    /// <summary>Shows the avatar at a percent-encoded address, through the picture cache.</summary>
    protected void LoadAvatar(string? encodedUrl)
    {
        if (string.IsNullOrEmpty(encodedUrl))
        {
            return;
        }

        if (!AddressPolicy.Allows(Uri.UnescapeDataString(encodedUrl), out var address))
        {
            Log.Warning("An avatar was not fetched: its address is not on the web.");
            return;
        }

        // A missing avatar is no concern of the player's: the default one stays. The download ends with the row.
        new AsyncDownload(this).SetAsyncImage(
            address.AbsoluteUri, userIcon, whenFailed: () => Log.Warning("An avatar could not be fetched."));
    }

    protected override void WhenStarted() => _fillIcon();

    /// <summary>Once for the row: a row filled again later keeps the avatar it first showed.</summary>
    private void _fillIcon() => LoadAvatar(info?.Head);
}
