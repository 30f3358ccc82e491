namespace Gorvindle.Engine;

// The world is measured in canvas units, from the middle of the screen, y up. Angles are degrees, anticlockwise.
public sealed partial class Node
{
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _localToWorld;
    private bool _isStale = true;

    /// <summary>
    /// Raised when <see cref="PlacementVersion"/> goes up; a listener only takes note, and reads later.
    /// </summary>
    internal event Action? PlacementChanged;

    /// <summary>The pivot, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>
    /// Where a tween is taking <see cref="LocalScale"/>; null when none is. The renderer bakes the node's pictures for
    /// that scale, instead of for one that it passes through.
    /// </summary>
    internal Vector2? ScaleGoal { get; set; }

    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from the root down. Under a parent scaled to 0 it cannot be set.</summary>
    public Vector2 WorldScale
    {
        get => _localScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var outer = Parent?.WorldScale ?? Vector2.One;
            LocalScale = outer.X == 0 || outer.Y == 0 ? _localScale : value / outer;
        }
    }

    /// <summary>The node's up axis in the world. Setting it turns the node to face that way.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Rotated(Rotation);
        set => Rotation = value.AngleFromUp();
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                _localToWorld = LocalToWorldAt(LocalPosition, _localRotation);
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>
    /// Goes up whenever the node may have moved, turned or changed size since its placement was last read.
    /// </summary>
    internal int PlacementVersion { get; private set; }

    /// <summary>What <see cref="LocalToWorld"/> would be with the node moved and turned so within its parent.</summary>
    internal Matrix3x2 LocalToWorldAt(Vector2 localPosition, float localRotation)
    {
        var local = LocalMatrixAt(localPosition, localRotation, _localScale);
        return Parent is null ? local : local * Parent.LocalToWorld;
    }

    /// <summary>From the node's space to its parent's, as if it were scaled so.</summary>
    internal Matrix3x2 LocalMatrixWith(Vector2 scale) => LocalMatrixAt(LocalPosition, _localRotation, scale);

    /// <summary>From the node's space to its parent's.</summary>
    internal Matrix3x2 LocalMatrix => LocalMatrixWith(_localScale);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; the origin while the node is scaled to 0.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Puts the node on its parent's pivot, unturned and unscaled.</summary>
    public void ResetPlacement()
    {
        LocalPosition = Vector2.Zero;
        LocalRotation = 0;
        LocalScale = Vector2.One;
    }

    internal void CopyPlacement(Node source)
    {
        (_anchorMin, _anchorMax, _pivot) = (source._anchorMin, source._anchorMax, source._pivot);
        (_anchoredPosition, _sizeDelta) = (source._anchoredPosition, source._sizeDelta);
        (_localScale, _localRotation) = (source._localScale, source._localRotation);
        Invalidate();
    }

    private static Matrix3x2 LocalMatrixAt(Vector2 position, float rotation, Vector2 scale)
    {
        var (sin, cos) = rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(rotation));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        // A stale node's descendants are all stale, since refreshing one refreshes its ancestors first.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        PlacementVersion++;
        PlacementChanged?.Invoke();
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }
}
