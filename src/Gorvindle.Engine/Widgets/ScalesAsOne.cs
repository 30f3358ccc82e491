namespace Gorvindle.Engine;

/// <summary>
/// Draws the node and everything under it as one picture while the node's scale is changing, as when a dialog grows
/// in: stretching one picture costs far less than stretching each of its pieces. The picture shows the node as it
/// looks at rest, painted again whenever a piece changes; once the scale has settled the pieces are drawn as usual.
/// </summary>
public sealed class ScalesAsOne : Component
{
    /// <summary>The scale at which the node comes to rest, and at which the picture is painted.</summary>
    public Vector2 RestingScale { get; set; } = Vector2.One;

    internal FlatLayer Flat { get; } = new();

    protected override void WhenDestroyed() => Flat.Release();
}
