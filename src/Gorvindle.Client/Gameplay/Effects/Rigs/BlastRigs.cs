/*
 * Defines the explosion rigs for a small blast and for the whole board, and lends their parts to
 * other rigs. Build makes the named nodes and Explode poses them by those names, so a rig that
 * calls Explode must have called Build on its body, with the same size for the proportions to
 * match. A caller may squeeze the explosion into part of a longer clip through from and to.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The explosions: a fireball in a shock ring, with smoke and sparks.</summary>
internal static class BlastRigs
{
    private const float SmallSize = 340;
    private const float BoardSize = 620;

    public static readonly Rig Small = new Rig(body => Build(body, SmallSize))
        .WithClip("4_2", 0.5f, pose => Explode(pose, SmallSize));

    public static readonly Rig WholeBoard = new Rig(body =>
        {
            body.Flash(Color.Rgb(0xFFE9F8));
            body.Swarm("Echoes", 9, EffectArt.Fireball, 270);
            Build(body, BoardSize);
        })
        .WithClip("3", 0.75f, pose =>
        {
            pose["Flash"].Fade(0.85f * pose.Fall(0, 0.4f, Ease.OutQuad));
            // The main explosion is over at three quarters of the clip, while the echoes run on
            // nearly to its end.
            Explode(pose, BoardSize, to: 0.75f);
            foreach (var echo in pose.ChildrenOf("Echoes"))
            {
                // Multiplying by 4 modulo 9 gives each of the nine echoes its own slot in a
                // scattered order: 0, 4, 8, 3, 7, 2, 6, 1, 5. Echo 2 takes slot 8 and starts last,
                // at 0.58, and is gone by 0.98, just inside the clip.
                var start = 0.1f + echo.Index * 4 % 9 * 0.06f;
                echo.Move(echo.Outward * new Vector2(410, 500) * echo.Vary(0.85f, 1))
                    .Turn(echo.Vary(0, 90, 1))
                    .Scale(pose.Rise(start, start + 0.18f, Ease.OutCubic) * pose.Fall(start + 0.18f, start + 0.4f));
            }
        });

    public static Node Build(Node parent, float size)
    {
        var blast = parent.Child("Blast");
        blast.Part("Ring", EffectArt.Ring, size * 1.2f, EffectArt.Flame.Lighter(0.5f));
        blast.Swarm("Smoke", 7, EffectArt.Puff, size * 0.32f);
        blast.Part("Fire", EffectArt.Fireball, size);
        blast.Swarm("Sparks", 10, EffectArt.Star, size * 0.11f);
        return blast;
    }

    /// <summary>Plays an explosion over a stretch of a clip.</summary>
    public static void Explode(Pose pose, float size, float from = 0, float to = 1)
    {
        var spread = pose.Rise(from, to, Ease.OutCubic);
        // The end is exclusive, so with to at 1 the blast is already hidden on the clip's last
        // pose.
        pose["Blast"].Show(pose.Progress >= from && pose.Progress < to);
        pose["Fire"].Scale((0.35f + 0.65f * pose.Rise(from, At(0.25f), Ease.OutCubic)) * pose.Fall(At(0.3f), At(0.7f)))
            .Turn(25 * spread);
        pose["Ring"].Scale(0.3f + 0.7f * spread).Fade(pose.Fall(At(0.2f), At(0.7f)));
        foreach (var puff in pose.ChildrenOf("Smoke"))
        {
            puff.Move(puff.Outward * size * puff.Vary(0.24f, 0.38f) * spread)
                .Scale(puff.Vary(0.7f, 1, 1) * spread * pose.Fall(At(0.45f), to));
        }

        foreach (var spark in pose.ChildrenOf("Sparks"))
        {
            spark.Move(spark.Outward * size * spark.Vary(0.5f, 0.75f, 2) * spread)
                .Turn(200 * spread)
                .Scale(pose.Fall(At(0.4f), to));
        }

        // Turns a share of the explosion into progress of the whole clip: with from 0.8 and to 1,
        // a share of 0.25 is 0.85.
        float At(float share) => float.Lerp(from, to, share);
    }
}
