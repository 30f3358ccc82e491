/*
 * Shows one of three praise words with a burst of stars and confetti. Build makes the parts for
 * all three grades once, and each clip calls Praise with its word and star count to show and move
 * the parts of that grade. Rays and glow belong to the top grade alone.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Gameplay;

/// <summary>The praise for a good volley: a big word under one, two or three stars.</summary>
internal static class ComboRig
{
    /// <summary>The word's lean while it is held, painted into its letters so that it is not turned every frame.</summary>
    private const float Lean = 4;

    /// <summary>
    /// The clip names run against the star counts: "3" is the lowest grade with one star, "1" the
    /// highest with three.
    /// </summary>
    public static readonly Rig Rig = new Rig(Build)
        .WithClip("3", 1, pose => Praise(pose, "Good", stars: 1))
        .WithClip("2", 1.15f, pose => Praise(pose, "Great", stars: 2))
        .WithClip("1", 1.35f, pose => Praise(pose, "Amazing", stars: 3));

    private static void Build(Node body)
    {
        body.TurningRays(640).Hidden();
        body.Find("Glow")!.Hidden();
        body.Swarm("Confetti", 18, EffectArt.Star, 52);
        body.Swarm("Stars", 3, EffectArt.Star, 150).At(0, 170);
        Word(body, "Good", Pick("不错!", "Good!"), 140, Theme.Go);
        Word(body, "Great", Pick("真棒!", "Great!"), 160, Theme.Calm);
        Word(body, "Amazing", Pick("太厉害了!", "Amazing!"), 176, Theme.Reward).Inked(Theme.GoldInk);
    }

    /// <summary>
    /// Two labels with the same text: the first, in the edge tone with a wider outline, backs the
    /// second. The face is returned, so a caller's ink, such as the gold of the top word, leaves
    /// the backing as it is.
    /// </summary>
    private static Label Word(Node body, string name, string text, float size, Tone tone)
    {
        var word = body.Child(name).Hidden();
        var edge = word.Outlined(text, size).Inked(tone.Edge);
        edge.Outline = new Outline(tone.Edge, 20, 12);
        var face = word.Outlined(text, size);
        face.Outline = new Outline(tone.Main, 10);
        edge.Tilt = face.Tilt = Lean;
        return face;
    }

    private static void Praise(Pose pose, string word, int stars)
    {
        // Shared by the word and the stars, so that they shrink away together over the last 18
        // percent.
        var stay = pose.Fall(0.82f, 1, Ease.InBack);
        pose[word].Show()
            .Scale(pose.Rise(0, 0.2f, Ease.OutBack) * stay)
            .Turn(14 * pose.Fall(0, 0.25f, Ease.OutBack));
        var raysScale = pose.Rise(0, 0.2f) * pose.Fall(0.6f, 0.85f);
        pose["Rays"].Show(stars == 3).Turn(-70 * pose.Progress).Scale(raysScale);
        pose["Glow"].Show(stars == 3).Scale(raysScale);
        foreach (var star in pose.ChildrenOf("Stars"))
        {
            // Place is the star's offset from the middle of the row. Two stars get -0.5 and 0.5,
            // so x is -80 and 80; three get -1, 0 and 1, and the squared term in Move sets the
            // outer ones 34 units lower. Each star starts 0.09 after the one before.
            var (place, start) = (star.Index - (stars - 1) / 2f, 0.1f + 0.09f * star.Index);
            star.Show(star.Index < stars)
                .Move(place * 160, 20 - 34 * place * place)
                .Turn(-16 * place + 120 * pose.Fall(start, start + 0.18f, Ease.OutQuad))
                .Scale(pose.Rise(start, start + 0.18f, Ease.OutBack) * stay);
        }

        foreach (var bit in pose.ChildrenOf("Confetti"))
        {
            var reach = new Vector2(290 + 70 * stars, 160 + 70 * stars) * bit.Vary(0.7f, 1);
            var sag = new Vector2(0, -70 * pose.Rise(0.3f, 1, Ease.InQuad));
            // Of the 18 bits, 6 show for one star, 12 for two and all 18 for three.
            bit.Show(bit.Index % 3 < stars)
                .Move(bit.Outward * reach * pose.Rise(0.05f, 0.6f, Ease.OutCubic) + sag)
                .Turn(bit.Vary(-300, 300, 1) * pose.Progress)
                .Scale(bit.Vary(0.5f, 1, 2) * pose.Rise(0.05f, 0.15f) * pose.Fall(0.55f, 0.9f));
        }
    }
}
