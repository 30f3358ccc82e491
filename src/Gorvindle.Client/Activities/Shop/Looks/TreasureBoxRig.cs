/*
 * Holds the treasure box's pictures and its opening animation. Build makes the nodes once without
 * chest art, Dress fills them in for the plain or the big skin, and Open poses them over time.
 * ShowBoxTrell loads the rig with a skin and plays the clip, while the shop rows use Base and Lid
 * directly.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The shop's treasure box, which pops up, rattles and throws off its lid.</summary>
internal static class TreasureBoxRig
{
    public const string PlainSkin = "putong";
    public const string BigSkin = "gaoji";
    public const string Opening = "animation";

    private const float Size = 320;
    private const float OpensAt = 0.55f;

    public static readonly Rig Rig = new Rig(Build)
        .WithSkin(PlainSkin, body => Dress(body, isBig: false))
        .WithSkin(BigSkin, body => Dress(body, isBig: true))
        .WithClip(Opening, 1.2f, Open);

    public static Picture Base(bool isBig) => Picture.Asset(isBig ? "art/shop/big-box-base" : "art/shop/box-base");

    public static Picture Lid(bool isBig) => Picture.Asset(isBig ? "art/shop/big-box-lid" : "art/shop/box-lid");

    /// <summary>
    /// Dress and Open find these nodes by name, so a renamed node must change there too. Rays stays
    /// outside Chest and so does not rattle with it.
    /// </summary>
    private static void Build(Node body)
    {
        body.Icon(Icons.Rays, Size * 1.8f).Named("Rays");
        var chest = body.Child("Chest");
        chest.Icon(Icons.Ingot, Size * 0.6f).Named("Loot").At(0, -30);
        chest.Icon(null, Size).Named("Base");
        chest.Icon(null, Size).Named("Lid");
    }

    private static void Dress(Node body, bool isBig)
    {
        body.Find("Chest/Base")!.Require<Image>().Picture = Base(isBig);
        body.Find("Chest/Lid")!.Require<Image>().Picture = Lid(isBig);
    }

    private static void Open(Pose pose)
    {
        // OutBack overshoots before it settles, so the lid swings past its resting offset of (-40,
        // 140).
        var open = pose.Rise(OpensAt, 0.8f, Ease.OutBack);
        pose["Chest"].Scale(pose.Rise(0, 0.2f, Ease.OutBack)).Turn(8 * pose.Wave(9) * pose.Arch(0.2f, OpensAt));
        pose["Lid"].Move(-40 * open, 140 * open).Turn(22 * open);
        pose["Loot"].Move(0, 70 * open);
        pose["Rays"].Fade(pose.Rise(OpensAt, 0.8f));
    }
}
