namespace Gorvindle.Engine;

/// <summary>
/// The bake that one graphic is using. While the graphic's scale is being animated it keeps the bake that it has and
/// is stretched; once the scale has settled it gets a sharp one.
/// </summary>
internal struct BakeSlot
{
    private const int FramesToSettle = 3;

    private Bake? _bake;
    private float _lastScale;
    private int _steadyFrames;
    private Matrix3x2 _lastPlace;

    /// <summary>Rounded, so that noise in the arithmetic never asks for a new bake.</summary>
    public static float Quantize(float scale) => MathF.Round(scale * 512) / 512;

    public Bake Resolve(BakeCache cache, in Look look, float scale, Node node, float pixelsPerUnit)
    {
        _steadyFrames = scale == _lastScale ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _lastScale = scale;

        var hasSettled = _steadyFrames == FramesToSettle;
        if (_bake is not { IsDisposed: false } || _bake.Look != look || (hasSettled && _bake.Scale != scale))
        {
            _bake = cache.Get(look, hasSettled ? scale : Quantize(RestingScale(node) * pixelsPerUnit));
        }

        _bake.LastUsed = cache.Frame;
        return _bake;
    }

    /// <summary>
    /// Whether the bake is shown turned, and in another place or at another angle than in the last frame. Filtering a
    /// turned picture costs many times a copy, and while it moves nobody sees the difference.
    /// </summary>
    public bool IsTurning(in Matrix3x2 place)
    {
        var isTurning = (Math.Abs(place.M12) > 1e-4f || Math.Abs(place.M21) > 1e-4f) && place != _lastPlace;
        _lastPlace = place;
        return isTurning;
    }

    /// <summary>
    /// A guess at where an animation will end: whatever is shrunk now is probably growing to full size.
    /// </summary>
    private static float RestingScale(Node? node) =>
        node is null
            ? 1
            : Math.Max(1, Math.Max(Math.Abs(node.LocalScale.X), Math.Abs(node.LocalScale.Y)))
                * RestingScale(node.Parent);
}
