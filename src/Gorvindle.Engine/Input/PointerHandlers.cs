namespace Gorvindle.Engine;

/// <summary>A component that takes pointer events. While it runs, its node's rectangle can be hit.</summary>
public interface IPointerHandler;

/// <summary>Takes a press, and its release wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Also called when an ancestor's drag takes the press over.</summary>
    void OnRelease(PointerEvent pointer);
}

/// <summary>Takes a press and release that both land on its node.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Takes the movement of a pressed pointer.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>How far the pointer must move before the press becomes a drag.</summary>
    float DragThreshold => 16;

    /// <summary>Asked at the press; false leaves the drag to an ancestor.</summary>
    bool TakesDrag => true;

    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>Takes the mouse wheel.</summary>
public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches are positive away from the user.</summary>
    void OnWheel(float notches);
}

/// <summary>Decides point by point whether its node, and anything under it, can be hit.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vector2 worldPoint);
}
