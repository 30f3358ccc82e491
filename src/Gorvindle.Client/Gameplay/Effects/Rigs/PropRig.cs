/*
 * Animates the bomb, the saw and the shield on a single body. Build makes the parts hidden, and
 * the clip functions show what they need and pose it from the clip's progress alone. The saw and
 * shield effects are pairs of clips that join up: WindUp leaves the wheel where Sweep picks it up,
 * and RaiseShield leaves the motes where Shimmer starts them.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The props' effects. They share a pool, so one body holds all and each clip shows its parts.</summary>
internal static class PropRig
{
    private const float BlastSize = 820;
    private const float BombBursts = 0.8f;
    private const float SawSize = 300;
    /// <summary>
    /// Far enough past the edge to hide the wheel: at the sweep's scale of 0.65 its radius is about
    /// 98, less than the 120 added here.
    /// </summary>
    private const float OffBoard = BoardTemplate.Width / 2 + 120;

    /// <summary>The sweep is played this far above the top edge of the row that it cuts.</summary>
    private const float SweepDrop = 184;

    /// <summary>
    /// Where the bomb's flight starts, relative to the effect's origin at which it lands.
    /// </summary>
    private static readonly Vector2 BombButton = new(-369, -748);

    public static readonly Rig Rig = new Rig(Build)
        .WithClip("4_3", 1.2f, ThrowBomb)
        .WithClip("1_1", 0.6f, WindUp)
        .WithClip("1_2", 0.6f, Sweep)
        .WithClip("2_1", 0.4f, RaiseShield)
        .WithClip("2_2", 1.6f, Shimmer);

    private static void Build(Node body)
    {
        body.Flash(Color.White).Hidden();
        BlastRigs.Build(body, BlastSize).Hidden();
        var bomb = body.Child("Bomb").Hidden();
        bomb.Part("Heat", EffectArt.Glow, 460, Color.Rgb(0xFF8A2A));
        bomb.Part("Shell", EffectArt.Bomb, 320);
        body.Swarm("Trail", 6, EffectArt.Star, 54).Hidden();

        var saw = body.Child("Saw").Hidden();
        saw.Surface("Cut", EffectArt.Streak).Sized(BoardTemplate.Width, 110).Hidden();
        var wheel = saw.Child("Wheel");
        wheel.Part("Blade", EffectArt.Saw, SawSize);
        wheel.Swarm("Chips", 10, EffectArt.Star, 38);

        var shield = body.Child("Barrier").Hidden();
        shield.Surface("Band", EffectArt.Rainbow).Sized(BoardTemplate.Width, 110).At(0, 35);
        shield.Swarm("Motes", 9, EffectArt.Star, 30);
    }

    private static void ThrowBomb(Pose pose)
    {
        // Runs from near the landing to the burst, and drives the shaking, the last growth and the
        // heat glow together.
        var swell = pose.Rise(0.5f, BombBursts, Ease.InQuad);
        pose["Bomb"].Show(pose.Progress < BombBursts)
            .Move(Arc(pose.Rise(0, 0.55f)) + new Vector2(12 * swell * pose.Wave(14), 0))
            .Scale(0.35f + 0.4f * pose.Rise(0, 0.5f) + 0.25f * swell);
        pose["Shell"].Turn(360 * pose.Fall(0, 0.55f, Ease.OutQuad));
        pose["Heat"].Fade(swell);
        pose["Trail"].Show();
        foreach (var spark in pose.ChildrenOf("Trail"))
        {
            // Each spark follows the bomb's own arc a little later and smaller. The first lags by
            // 0.035 at about 0.9 of full size, the sixth by 0.21 at 0.37.
            var lag = 0.035f * (spark.Index + 1);
            spark.Move(Arc(pose.Rise(lag, 0.55f + lag))).Scale((1 - 3 * lag) * pose.Arch(lag, 0.45f + lag / 2));
        }

        pose["Flash"].Show(pose.Progress >= BombBursts).Fade(0.8f * pose.Fall(BombBursts, 0.95f, Ease.OutQuad));
        // Squeezed into the last fifth of the clip, beginning on the same progress at which the
        // bomb disappears.
        BlastRigs.Explode(pose, BlastSize, from: BombBursts);

        // A straight line from the button to the origin with a sine hump on top. Half way it is at
        // about (-184, 6), and at share 1 both terms vanish.
        static Vector2 Arc(float share) => BombButton * (1 - share) + new Vector2(0, 380 * float.SinPi(share));
    }

    private static void WindUp(Pose pose)
    {
        pose["Saw"].Show();
        // Ends at -OffBoard, which is where Sweep begins. InBack makes the wheel draw back before
        // it leaves.
        pose["Wheel"].Move(-OffBoard * pose.Rise(0.55f, 1, Ease.InBack), 0)
            .Scale(0.9f * pose.Rise(0, 0.35f, Ease.OutBack) - 0.3f * pose.Rise(0.7f));
        pose["Blade"].Turn(-900 * pose.Rise(ease: Ease.InQuad));
        foreach (var chip in pose.ChildrenOf("Chips"))
        {
            // Each chip repeats its flight three times in the clip from its own starting phase,
            // and shrinks to nothing before it begins again.
            var age = (pose.Progress * 3 + chip.Vary(0, 1)) % 1;
            chip.Move(chip.Outward.Rotated(-50 * age) * (SawSize * 0.45f + 120 * age)).Scale(1 - age);
        }
    }

    private static void Sweep(Pose pose)
    {
        // The blade is half way across when the row dies, a third of the way into the clip.
        var x = OffBoard * (2 * pose.Rise(0, 2 / 3f, Ease.Linear) - 1);
        // Goes down from the point where the effect is played to the row's top edge, then half a
        // brick further to its middle.
        pose["Saw"].Show().Move(0, -SweepDrop - ChessData.chessHeight / 2);
        pose["Wheel"].Show(x < OffBoard).Move(x, 0).Scale(0.65f);
        pose["Blade"].Turn(-1400 * pose.Progress);
        // The fill follows the wheel: x at the left edge gives 0, in the middle 0.5 and at the
        // right edge 1, so the cut opens just behind the blade.
        pose["Cut"].Show().Fade(pose.Fall(0.55f)).Node.Require<Image>().FillAmount = x / BoardTemplate.Width + 0.5f;
        foreach (var chip in pose.ChildrenOf("Chips"))
        {
            var age = (pose.Progress * 4 + chip.Vary(0, 1)) % 1;
            // Directions 40 to 140 degrees from straight up throw the chips to one side of the
            // wheel.
            chip.Move(Vector2.UnitY.Rotated(chip.Vary(40, 140, 1)) * (SawSize * 0.4f + 330 * age)).Scale(1 - age / 2);
        }
    }

    private static void RaiseShield(Pose pose)
    {
        pose["Barrier"].Show();
        pose["Band"].Scale(pose.Rise(0, 0.6f, Ease.OutCubic), 1).Move(0, 30 * pose.Arch(0.2f)).Fade(pose.Rise(0, 0.3f));
        // The cycle is held at 0 while the motes fade in, to match the first pose of Shimmer.
        FloatMotes(pose, 0, pose.Rise(0.4f));
    }

    /// <summary>The band stays still, since it is up for a whole volley and a still picture costs nothing.</summary>
    private static void Shimmer(Pose pose)
    {
        pose["Barrier"].Show();
        FloatMotes(pose, pose.Progress, 1);
    }

    private static void FloatMotes(Pose pose, float cycle, float strength)
    {
        foreach (var mote in pose.ChildrenOf("Motes"))
        {
            // Spreads the nine motes evenly over the cycle in a mixed order: mote 1 starts at 4/9,
            // mote 2 at 8/9. The sine below makes a mote invisible at age 0 and 1, which hides its
            // jump back down, and a whole cycle ends as it began, so the clip can repeat without a
            // seam.
            var age = (cycle + mote.Index * 4 % 9 / 9f) % 1;
            mote.Move((mote.Index - 4) * 116, 20 + 80 * age).Fade(strength * float.SinPi(age));
        }
    }
}
