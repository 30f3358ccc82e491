namespace Gorvindle.Engine;

/// <summary>A node that clips move. Every value is measured from the setup pose, so frames never add up.</summary>
[ClonedWithOwner]
public sealed class Bone
{
    private readonly Vector2 _position;
    private readonly Vector2 _scale;
    private readonly float _rotation;
    private bool? _wasActive;
    private Component? _fader;
    private float _alpha;

    internal Bone(Node node)
    {
        Node = node;
        (_position, _scale, _rotation) = (node.AnchoredPosition, node.LocalScale, node.LocalRotation);
        Index = node.SiblingIndex;
        Outward = Vector2.UnitY.Rotated(360f * Index / node.Parent!.Children.Count);
    }

    /// <summary>For what the methods don't cover. Such changes are not undone with the pose.</summary>
    public Node Node { get; }

    /// <summary>The bone's place among its siblings.</summary>
    public int Index { get; }

    /// <summary>A direction that spreads the bone and its siblings evenly round a circle.</summary>
    public Vector2 Outward { get; }

    /// <summary>A fixed number from min to max that looks random among siblings; another seed gives another.</summary>
    public float Vary(float min, float max, int seed = 0)
    {
        var hash = (uint)(Index + 1) * 0x9E3779B1 + (uint)seed * 0x85EBCA6B;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return float.Lerp(min, max, (hash >> 8) / (float)(1 << 24));
    }

    public Bone Move(float x, float y) => Move(new Vector2(x, y));

    public Bone Move(Vector2 offset)
    {
        Node.AnchoredPosition = _position + offset;
        return this;
    }

    public Bone Scale(float factor) => Scale(factor, factor);

    public Bone Scale(float x, float y)
    {
        Node.LocalScale = _scale * new Vector2(x, y);
        return this;
    }

    public Bone Turn(float degrees)
    {
        Node.LocalRotation = _rotation + degrees;
        return this;
    }

    /// <summary>Multiplies the opacity of the bone and everything under it.</summary>
    public Bone Fade(float factor)
    {
        if (_fader is null)
        {
            _fader = Node.Children.Count == 0 && Node.Get<Graphic>() is { } own ? own : Node.GetOrAdd<CanvasGroup>();
            _alpha = _fader is Graphic found ? found.Alpha : ((CanvasGroup)_fader).Alpha;
        }

        var alpha = Math.Clamp(_alpha * factor, 0, 1);
        if (_fader is Graphic graphic)
        {
            graphic.Alpha = alpha;
        }
        else
        {
            ((CanvasGroup)_fader).Alpha = alpha;
        }

        return this;
    }

    /// <summary>Switches the bone on or off. A part that only one clip needs is built hidden and shown by it.</summary>
    public Bone Show(bool isShown = true)
    {
        _wasActive ??= Node.Active;
        Node.Active = isShown;
        return this;
    }

    internal void Reset()
    {
        Move(Vector2.Zero).Scale(1).Turn(0);
        Node.Active = _wasActive ?? Node.Active;
        if (_fader is not null)
        {
            Fade(1);
        }
    }
}
