/*
 * Holds the rigs for a brick's flying pieces and for its rising score, with the names of the clips
 * that play them. Dye recolours the pieces of one shard player, so the same rig serves bricks of
 * any colour.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The shards and the score of a dead brick. They play by the dozen, so they are small.</summary>
internal static class BrickRigs
{
    public const string Shatter = "shatter";
    public const string Rise = "rise";

    public static readonly Rig Shards = new Rig(body => body.Swarm("Pieces", 6, EffectArt.Shard, 46))
        .WithClip(Shatter, 0.55f, pose =>
        {
            // A toss under gravity: the lift peaks at about 21 units near progress 0.28, is back
            // to zero near 0.56 and ends 120 units below the start.
            var lift = new Vector2(0, 150 * pose.Progress - 270 * pose.Progress * pose.Progress);
            foreach (var shard in pose.ChildrenOf("Pieces"))
            {
                var reach = 26 + shard.Vary(50, 110) * pose.Rise(ease: Ease.OutCubic);
                shard.Move(shard.Outward.Rotated(shard.Vary(5, 45, 1)) * reach + lift)
                    .Turn(shard.Index * 70 + shard.Vary(-400, 400, 2) * pose.Progress)
                    .Scale(shard.Vary(0.6f, 0.98f, 3) * pose.Fall(0.35f));
            }
        });

    public static readonly Rig Score = new Rig()
        .WithClip(Rise, 0.8f, pose => pose["Text"].Move(0, 60 * pose.Rise()).Fade(pose.Fall(0.65f)));

    public static void Dye(ClipPlayer shards, Color color)
    {
        // Needs a player of the Shards rig, whose Pieces group holds the images to tint.
        var pieces = shards.FindBone("Pieces")!.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            pieces[i].Require<Image>().Color = color.WithAlpha(1);
        }
    }
}
