namespace Gorvindle.Engine;

/// <summary>
/// The bake that one graphic is using. While the graphic's scale is being animated it keeps the bake that it has and
/// is stretched; once the scale has settled it gets a sharp one. A bake that is being painted aside is stood in for
/// by the last one shown or by a small one.
/// </summary>
internal struct BakeSlot
{
    private const int FramesToSettle = 3;

    private Bake? _bake;
    private Bake? _shown;
    private float _lastScale;
    private int _steadyFrames;
    private Matrix3x2 _lastPlace;

    /// <summary>How many frames in a row have shown it where <see cref="_lastPlace"/> puts it.</summary>
    private int _framesStill;

    /// <summary>The steps of a unit that a scale is rounded to.</summary>
    public const int Steps = 512;

    /// <summary>Rounded, so that noise in the arithmetic never asks for a new bake.</summary>
    public static float Quantize(float scale) => MathF.Round(scale * Steps) / Steps;

    /// <param name="flatRoot">The node that the graphic is being drawn as one picture with, at rest; null if none.</param>
    public Bake Resolve(BakeCache cache, in Look look, float scale, Node node, Node? flatRoot, float pixelsPerUnit)
    {
        _steadyFrames = scale == _lastScale ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _lastScale = scale;

        var hasSettled = _steadyFrames == FramesToSettle;
        if (_bake is not { IsDisposed: false } || _bake.Look != look || (hasSettled && _bake.Scale != scale))
        {
            var guess = flatRoot is null ? RestingScale(node) * pixelsPerUnit : scale * GoalCorrection(node, flatRoot);
            _bake = cache.Get(look, hasSettled ? scale : Quantize(guess), isPiece: flatRoot is not null);
        }

        _bake.LastUsed = cache.Frame;
        if (!_bake.IsAside || _bake.IsReady)
        {
            return _shown = _bake;
        }

        // A picture that is drawn as one waits for its pieces.
        if (flatRoot is not null)
        {
            return _bake;
        }

        // While it is painted aside, what was shown goes on being shown, stretched, or else a small stand-in.
        if (_shown is not { IsDisposed: false } shown || shown.Look != look)
        {
            shown = _shown = cache.Get(look, cache.StandInScale(_bake));
        }

        shown.LastUsed = cache.Frame;
        return shown;
    }

    /// <summary>
    /// Whether the bake, or its cutout, is shown turned, and has moved or turned in this frame or the one before, as
    /// decoration that moves on every other frame does. Filtering a turned picture, or giving its cutout a smooth
    /// edge, costs many times a copy, and while it moves nobody sees the difference.
    /// </summary>
    public bool IsTurning(in Matrix3x2 place)
    {
        _framesStill = place == _lastPlace ? _framesStill + 1 : 0;
        _lastPlace = place;
        return (Math.Abs(place.M12) > 1e-4f || Math.Abs(place.M21) > 1e-4f) && _framesStill <= 1;
    }

    /// <summary>
    /// A guess at where an animation will end: where its tween is taking it, or else, whatever is shrunk now is
    /// probably growing to full size.
    /// </summary>
    private static float RestingScale(Node? node) =>
        node is null
            ? 1
            : (node.ScaleGoal is { } goal ? Largest(goal) : Math.Max(1, Largest(node.LocalScale)))
                * RestingScale(node.Parent);

    /// <summary>
    /// How much larger the nodes up to <paramref name="root"/> will be once their tweens end. In a picture that is
    /// drawn as at rest, the scale that a node has without a tween is the scale it keeps.
    /// </summary>
    private static float GoalCorrection(Node? node, Node root) =>
        node is null || node == root
            ? 1
            : (node.ScaleGoal is { } goal && Largest(node.LocalScale) > 1e-3f ? Largest(goal) / Largest(node.LocalScale) : 1)
                * GoalCorrection(node.Parent, root);

    private static float Largest(Vector2 scale) => Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
}
