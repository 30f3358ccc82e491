/*
 * Queues three scalings on release, to pressDown, pressUp and normal, each lasting scaleTime; by
 * default the node goes to 0.9, 1.1 and back to 1, and the press itself changes nothing.
 */
using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>Makes its node bounce when a press on it is released.</summary>
public sealed class ButtonScaleAnim : Component, IPressHandler
{
    public Vector2 normal { get; set; } = Vector2.One;

    public Vector2 pressDown { get; set; } = new(0.9f);

    public Vector2 pressUp { get; set; } = new(1.1f);

    public float scaleTime { get; set; } = 0.1f;

    public void OnPress(PointerEvent pointer)
    {
    }

    public void OnRelease(PointerEvent pointer) => new Sequence()
        .Append(Node.ScaleTo(pressDown, scaleTime))
        .Append(Node.ScaleTo(pressUp, scaleTime))
        .Append(Node.ScaleTo(normal, scaleTime))
        .OwnedBy(this);
}
