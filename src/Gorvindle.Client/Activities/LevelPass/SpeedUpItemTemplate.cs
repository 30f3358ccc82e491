/*
 * Builds one speed-up row on the given root and wires its avatar and two labels into a
 * SpeedUpItem, whose init later writes the texts.
 */
namespace Gorvindle.Client.Activities;

/// <summary>A speed-up row: an avatar and a name on the left, what they added on the right.</summary>
internal static class SpeedUpItemTemplate
{
    /// <summary>
    /// GuogKillTemplate also uses the height to size the well around its rows.
    /// </summary>
    public static readonly Vector2 Size = new(508, 62);

    public static void Build(Node root)
    {
        var tile = root.Sized(Size.X, Size.Y).Tile(Size.X, Size.Y).Named("Row").Stretched();
        var row = root.Add(new SpeedUpItem());
        row.I_Icon = tile.Child("Avatar").Sized(48, 48).Pinned(Align.Left, 12, 0)
            .Add(new RawImage { Picture = Icons.Avatar, KeepsAspect = true, CornerRadius = 24 });

        row.Lb_Name = tile.Body("", 250, 54).Named("Name").Aligned(Align.Left).Pinned(Align.Left, 72, 0);
        row.Lb_Name.ReadsTags = false;

        // Starts at 508 - 16 - 166 = 326, just clear of the name, which ends at 72 + 250 = 322.
        row.Lb_SpeedUpTips = tile.Body("", 166, 40).Named("SpeedUp").Aligned(Align.Right).Inked(Theme.RedInk)
            .Pinned(Align.Right, -16, 0);
        row.Lb_SpeedUpTips.Wraps = false;
    }
}
