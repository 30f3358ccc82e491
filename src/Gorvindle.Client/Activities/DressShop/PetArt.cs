/*
 * Builds each pet from the same named pieces in two forms: an animated rig with bones, clips and
 * outfits, and a flat still portrait. RigOf hangs the pieces on bones, while Portrait paints them
 * onto one canvas; both get them from Piece. The two list the pieces separately, so a piece added
 * to one has to be added to the other.
 */
using SkiaSharp;

namespace Gorvindle.Client.Activities;

/// <summary>The pets' figures, outfits and clips. Every piece is drawn in place on the same square.</summary>
internal static class PetArt
{
    public const string Idle = "daiji";
    public const string Hop = "xiuxian1";
    public const string Sway = "xiuxian2";

    /// <summary>
    /// The default skin must stay first, since RigOf skips index 0 when it adds outfits. The
    /// catalogue pairs prices with this order.
    /// </summary>
    public static readonly string[] Skins = [Rig.DefaultSkin, "party", "sailor", "royal"];

    private const float Side = 256;
    private const float PortraitSide = 112;

    public static Rig RigOf(string pet)
    {
        var rig = new Rig(body =>
            {
                // Tail, body and head hang under one node, so a clip can shift the whole figure by
                // moving it alone.
                var figure = body.Child("Pet");
                Attach(figure.Child("Tail"), $"{pet}-tail");
                Attach(figure.Child("Body"), $"{pet}-body");
                var head = figure.Child("Head");
                Attach(head, $"{pet}-head");
                Attach(head, "eyes");
            })
            .WithClip(Idle, 2, pose =>
            {
                pose["Head"].Move(0, 3 * pose.Wave(1));
                pose["Tail"].Turn(4 * pose.Wave(2));
            })
            .WithClip(Hop, 1.2f, pose =>
            {
                // Abs keeps the offset from going below 0: a wave of -0.5 gives 11, just as 0.5
                // does.
                pose["Pet"].Move(0, 22 * MathF.Abs(pose.Wave(1)));
                pose["Tail"].Turn(6 * pose.Wave(4));
            })
            .WithClip(Sway, 1.8f, pose =>
            {
                pose["Pet"].Move(10 * pose.Wave(2), 0);
                // The same wave with the opposite sign ties the tilt to the shift: at 1 the figure
                // is at 10 and the head at -9.
                pose["Head"].Turn(-9 * pose.Wave(2));
            });

        foreach (var skin in Skins[1..])
        {
            rig.WithSkin(skin, body =>
            {
                // These paths repeat the node names given above; a bone renamed there would no
                // longer be found here.
                Attach(body.Find("Pet/Body")!, $"{skin}-coat");
                Attach(body.Find("Pet/Head")!, $"{skin}-hat");
            });
        }

        return rig;
    }

    /// <summary>The still picture of a skin; a locked one is a silhouette.</summary>
    public static Picture Portrait(string pet, string skin, bool isLocked)
    {
        // Listed back to front: the head covers the coat's edge, and the hat goes over everything.
        string[] pieces = skin == Rig.DefaultSkin
            ? [$"{pet}-tail", $"{pet}-body", $"{pet}-head", "eyes"]
            : [$"{pet}-tail", $"{pet}-body", $"{skin}-coat", $"{pet}-head", "eyes", $"{skin}-hat"];
        return Picture.Painted(PortraitSide, PortraitSide, (canvas, size) =>
        {
            using var shade = SKColorFilter.CreateBlendMode(new SKColor(0xC9, 0xA8, 0x7C), SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = isLocked ? shade : null };
            // The filter acts on the finished layer when the last Restore merges it. SrcIn keeps
            // the layer's alpha and replaces its colour, so a locked pet becomes one flat shape.
            canvas.SaveLayer(paint);
            foreach (var piece in pieces)
            {
                canvas.Save();
                Piece(piece).Paint(canvas, size);
                canvas.Restore();
            }

            canvas.Restore();
        });
    }

    private static Picture Piece(string name) => Picture.Asset($"art/pets/{name}");

    private static void Attach(Node bone, string piece) => bone.Icon(Piece(piece), Side).Named(piece);
}
