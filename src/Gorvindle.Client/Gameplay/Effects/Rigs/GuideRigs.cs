/*
 * Builds the guide finger from two players: one taps and sends out ripples, the other drags the
 * finger and turns a dotted line after it. The drag player sits on the root and finds its dots and
 * finger below it by name, while the press player has a node of its own at the touch point.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The first stage's lesson: a finger presses, a ring spreads, and a drag swings the line of aim.</summary>
internal static class GuideRigs
{
    private const float FingerSize = 200;
    private const float DotGap = 46;

    private static readonly Vector2 Touch = new(0, -250);
    /// <summary>
    /// One ball radius above the board's bottom edge, measured from its middle, where the dotted
    /// line begins.
    /// </summary>
    private static readonly Vector2 Launcher = new(0, ChessData.ballRadius - BoardTemplate.Height / 2);

    private static readonly Rig Press = new Rig(body =>
        {
            body.Swarm("Ripples", 2, EffectArt.Ring, 260).Hidden();
            Finger(body, "Presser");
        })
        .WithClip("dianji", 0.6f, pose =>
        {
            // The hand comes in from the lower right and, in the last 30 percent, shrinks from 1.2
            // to 1 as if pressing down.
            var away = pose.Fall(0, 0.7f, Ease.OutCubic);
            pose["Presser"].Move(130 * away, -130 * away).Fade(pose.Rise(0, 0.3f)).Scale(1.2f - 0.2f * pose.Rise(0.7f));
        })
        .WithClip("guangquan", 0.7f, pose =>
        {
            pose["Ripples"].Show();
            foreach (var ripple in pose.ChildrenOf("Ripples"))
            {
                // The second ripple starts 0.3 later and ends exactly with the clip.
                var start = 0.3f * ripple.Index;
                ripple.Scale(pose.Rise(start, start + 0.7f)).Fade(pose.Fall(start, start + 0.7f));
            }
        });

    private static readonly Rig Drag = new Rig().WithClip("guideAnim", 2.4f, pose =>
    {
        // One full sine swing: right by 270, back through the middle, left by 270 and back. It
        // starts at Touch, where the press clip leaves its finger.
        var finger = Touch + new Vector2(270 * float.SinPi(2 * pose.Rise(0, 0.9f, Ease.InOutSine)), 0);
        var aim = Vector2.Normalize(finger - Launcher);
        var shown = pose.Fall(0.9f);
        pose["Dragger"].Move(finger).Fade(shown);
        foreach (var dot in pose.ChildrenOf("Dots"))
        {
            // The fraction slides each dot towards the next one's place. When it wraps to zero
            // every dot stands where its neighbour was, so the line seems to flow without a jump.
            var steps = dot.Index + 1 + pose.Time * 2 % 1;
            dot.Move(Launcher + aim * DotGap * steps).Fade(shown * pose.Rise(0, 0.08f) * (1.3f - steps / 15));
        }
    });

    public static Node Build(Node root)
    {
        var click = root.Child("click");
        click.Swarm("Dots", 15, BoardArt.Dot, 22);
        Finger(click, "Dragger");
        root.Child("clickAnim").At(Touch.X, Touch.Y).Add(new ClipPlayer { Rig = Press });
        return root.Add(new ClipPlayer { Rig = Drag }).Node;
    }

    /// <summary>A hand whose fingertip is at the node's origin.</summary>
    private static void Finger(Node parent, string name) =>
        parent.Child(name).Icon(EffectArt.Finger, FingerSize).At(FingerSize * 0.06f, -FingerSize * 0.43f);
}
