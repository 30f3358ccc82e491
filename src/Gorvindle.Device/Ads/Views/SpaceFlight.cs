/*
 * Draws the scene of the sample video and moves it by a progress from 0 to 1. The constructor
 * makes the pictures once, and Pose then sets positions and colours from progress alone, with no
 * state kept between calls. Rocket and puffs follow the same curve, Course, with the puffs at
 * earlier points of it.
 */
using System.Numerics;

namespace Gorvindle.Device;

/// <summary>A rocket's way from the clouds to a planet. Pictures only move or fade, which is cheap to draw.</summary>
internal sealed class SpaceFlight
{
    private const int StarCount = 26, PuffCount = 9;
    private const float PuffLag = 0.045f;

    /// <summary>
    /// Control points of a quadratic curve. Bend pulls the path upwards but is not itself passed
    /// through.
    /// </summary>
    private static readonly Vector2 Start = new(-190, -70), Bend = new(-130, 130), Goal = new(60, 250);
    private static readonly Vector2 Nozzle = new(-78, -78);

    private readonly Image[] _stars = new Image[StarCount];
    private readonly Image[] _puffs = new Image[PuffCount];
    private readonly Node _rocket;

    public SpaceFlight(Node sheet)
    {
        var scene = sheet.Child("Flight");
        for (var i = 0; i < StarCount; i++)
        {
            // Steps of the golden ratio scatter the stars evenly without chance.
            _stars[i] = scene.Icon(Icons.Sparkle, 18 + i % 3 * 11).At(i * 0.618f % 1 * 660 - 330, i * 26 - 130);
        }

        scene.Icon(Icons.Rays, 420).At(150, 320).Color = Theme.LightInk.WithAlpha(0.35f);
        scene.Icon(SampleProduct.Emoji("ringed-planet"), 300).At(150, 320);
        for (var i = 0; i < PuffCount; i++)
        {
            _puffs[i] = scene.Icon(Icons.Sparkle, 64 - i * 4);
        }

        var cloud = SampleProduct.Emoji("cloud");
        scene.Icon(cloud, 150).At(-90, -195);
        scene.Icon(cloud, 210).At(-240, -180);
        scene.Icon(cloud, 170).At(240, -170);
        _rocket = scene.Icon(SampleProduct.Trip.Picture, 190).Node;
        // Poses the scene at once, so that it is in place before the countdown's first frame.
        Pose(0);
    }

    public void Pose(float progress)
    {
        _rocket.AnchoredPosition = Course(progress);
        for (var i = 0; i < PuffCount; i++)
        {
            // Negative until the rocket has flown for this puff's lag, which keeps the puff
            // invisible. At progress 0.1, puff 0 is at 0.055 and has an alpha of 0.66, while puff
            // 2 is at -0.035 and has none.
            var then = progress - (i + 1) * PuffLag;
            var sway = MathF.Sin(progress * 24 + i * 2) * (4 + i * 2);
            _puffs[i].Node.AnchoredPosition = Course(then) + Nozzle + new Vector2(sway, -sway);
            _puffs[i].Color = Theme.GoldInk.WithAlpha(Math.Clamp(then * 12, 0, 1) * (1 - (float)i / PuffCount));
        }

        for (var i = 0; i < StarCount; i++)
        {
            // Alpha swings between 0.2 and 1, and the shift of 1.7 for each star keeps neighbours
            // from twinkling together.
            _stars[i].Color = Theme.LightInk.WithAlpha(0.6f + 0.4f * MathF.Sin(progress * 14 + i * 1.7f));
        }
    }

    private static Vector2 Course(float progress)
    {
        // The sine starts fast and slows towards the goal: a third of the time covers half the
        // curve parameter, at (-97.5, 110). Lagging puffs pass negative progress, which is held at
        // Start.
        var along = MathF.Sin(Math.Max(progress, 0) * MathF.PI / 2);
        return Vector2.Lerp(Vector2.Lerp(Start, Bend, along), Vector2.Lerp(Bend, Goal, along), along);
    }
}
