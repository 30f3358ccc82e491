/*
 * Builds tweens that move, scale, turn, fade and fill. Each public method ends in a PropertyTween
 * made of a target, a reader and a writer for one property, a goal and a length in seconds. Values
 * travel as Vector2 throughout; a single number fills both components, and the writer picks the
 * one it needs.
 */
namespace Gorvindle.Engine;

/// <summary>The tweens of nodes and widgets. Positions, scales and angles are local unless named otherwise.</summary>
public static class Tweening
{
    extension(IHasNode item)
    {
        public Tween MoveTo(Vector2 position, float seconds) => Move(item.Node, position, seconds, isRelative: false);

        /// <summary>Moves by an offset from wherever the node is when the tween begins.</summary>
        public Tween MoveBy(Vector2 offset, float seconds) => Move(item.Node, offset, seconds, isRelative: true);

        // The goal holds x in both components, but the writer stores only X and takes Y from the
        // node at that moment. A MoveYTo on the same node can therefore run alongside without
        // either undoing the other.
        public Tween MoveXTo(float x, float seconds) => new PropertyTween<Node>(
            item.Node,
            node => node.LocalPosition,
            (node, value) => node.LocalPosition = node.LocalPosition with { X = value.X },
            new Vector2(x),
            seconds);

        public Tween MoveYTo(float y, float seconds) => new PropertyTween<Node>(
            item.Node,
            node => node.LocalPosition,
            (node, value) => node.LocalPosition = node.LocalPosition with { Y = value.Y },
            new Vector2(y),
            seconds);

        // Reads and writes Position instead of LocalPosition, so the goal stays a point in the
        // world even if a parent moves meanwhile.
        public Tween MoveToWorld(Vector2 position, float seconds) => new PropertyTween<Node>(
            item.Node, node => node.Position, (node, value) => node.Position = value, position, seconds);

        public Tween ScaleTo(float scale, float seconds) => item.ScaleTo(new Vector2(scale), seconds);

        // Each write also sets ScaleGoal: the final scale while the value differs from it, null
        // once they are exactly equal. On the way from 0 to 1, a value of 0.5 leaves a goal of 1,
        // and the value 1 clears it.
        public Tween ScaleTo(Vector2 scale, float seconds) => new PropertyTween<Node>(
            item.Node,
            node => node.LocalScale,
            (node, value) => (node.LocalScale, node.ScaleGoal) = (value, value == scale ? null : scale),
            scale,
            seconds);

        /// <summary>Turns anticlockwise to a larger angle and clockwise to a smaller, full turns included.</summary>
        public Tween TurnTo(float degrees, float seconds) => Turn(item.Node, degrees, seconds, isRelative: false);

        public Tween TurnBy(float degrees, float seconds) => Turn(item.Node, degrees, seconds, isRelative: true);
    }

    /// <summary>
    /// The writer clamps each value, so one that overshoots to 1.1 is stored as 1.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) => new PropertyTween<Graphic>(
        graphic, it => new Vector2(it.Alpha), (it, value) => it.Alpha = Unit(value), new Vector2(alpha), seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) => new PropertyTween<CanvasGroup>(
        group, it => new Vector2(it.Alpha), (it, value) => it.Alpha = Unit(value), new Vector2(alpha), seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) => new PropertyTween<Image>(
        image, it => new Vector2(it.FillAmount), (it, value) => it.FillAmount = value.X, new Vector2(amount), seconds);

    private static PropertyTween<Node> Move(Node target, Vector2 goal, float seconds, bool isRelative) =>
        new(target, node => node.LocalPosition, (node, value) => node.LocalPosition = value, goal, seconds, isRelative);

    /// <summary>
    /// The angle runs as a plain number with no wrapping at 360, so going from 350 to 10 turns back
    /// through 180.
    /// </summary>
    private static PropertyTween<Node> Turn(Node target, float goal, float seconds, bool isRelative) => new(
        target,
        node => new Vector2(node.LocalRotation),
        (node, value) => node.LocalRotation = value.X,
        new Vector2(goal),
        seconds,
        isRelative);

    private static float Unit(Vector2 value) => Math.Clamp(value.X, 0, 1);
}
