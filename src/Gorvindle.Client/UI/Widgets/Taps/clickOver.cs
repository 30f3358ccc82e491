namespace Gorvindle.Client.UI;

/// <summary>
/// Passes the taps that land on its object to the object beneath it whose name carries <see cref="canClickName"/>.
/// With <see cref="isDrag"/> −1 it passes nothing once the pointer has left where it went down; 0 remembers what lies
/// under the start of a drag; 2 or more passes nothing itself and leaves that remembered object to others.
/// </summary>
public sealed class clickOver : Component, IPressHandler, IClickHandler, IDragHandler
{
    private const float StillSquared = 1e-10f;

    /// <summary>Marks the objects that may take a passed tap; unset, any may.</summary>
    public static string? canClickName { get; set; }

    /// <summary>Whether the last passed event found an object to take it.</summary>
    public static bool canClick { get; set; }

    public int isDrag { get; set; } = -1;

    public Node? dragObj { get; set; }

    public bool hasPassedEvent { get; private set; }

    public Vector2 downPos { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        downPos = pointer.ScreenPosition;
        Forward<IPressHandler>(pointer, (handler, passed) => handler.OnPress(passed));
    }

    public void OnRelease(PointerEvent pointer)
    {
        downPos = pointer.ScreenPosition;
        Forward<IPressHandler>(pointer, (handler, passed) => handler.OnRelease(passed));
    }

    public void OnClick(PointerEvent pointer) =>
        Forward<IClickHandler>(pointer, (handler, passed) => handler.OnClick(passed));

    public void OnDragStart(PointerEvent pointer) =>
        Forward<IDragHandler>(pointer, (handler, passed) => handler.OnDragStart(passed));

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnDragEnd(PointerEvent pointer) =>
        Forward<IDragHandler>(pointer, (handler, passed) => handler.OnDragEnd(passed));

    private void Forward<THandler>(PointerEvent pointer, Action<THandler, PointerEvent> send)
        where THandler : class, IPointerHandler
    {
        // A passed event that comes back here through another overlay goes no further.
        if (hasPassedEvent)
        {
            return;
        }

        canClick = false;
        if (Vector2.DistanceSquared(pointer.ScreenPosition, downPos) >= StillSquared && isDrag == -1)
        {
            return;
        }

        hasPassedEvent = true;
        try
        {
            if (isDrag >= 2)
            {
                if (!dragObj.IsAlive())
                {
                    return;
                }

                pointer = pointer with { Position = dragObj.Position };
            }

            var beneath = HitTest.All(pointer.Position).FirstOrDefault(Takes);
            if (beneath is null)
            {
                return;
            }

            if (pointer.Dragged is not null && isDrag == 0)
            {
                dragObj = beneath;
            }
            else if (isDrag < 2 && HitTest.Bubble<THandler>(beneath) is { } taker)
            {
                HitTest.Send<THandler>(taker, handler => send(handler, pointer));
            }

            canClick = true;
        }
        finally
        {
            hasPassedEvent = false;
        }
    }

    private bool Takes(Node hit) =>
        hit != Node
        && !(isDrag >= 2 && hit == dragObj)
        && hit.Name.Contains(canClickName ?? "", StringComparison.Ordinal);
}
