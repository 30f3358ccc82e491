namespace Gorvindle.Client.UI;

/// <summary>The things that a pointer can do to a node.</summary>
public enum PointerAction
{
    Press,
    Release,
    Click,
    DragStart,
    Drag,
    DragEnd,
}

/// <summary>Hands the pointer events of its node to callbacks, in the order in which they were added.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IClickHandler, IDragHandler
{
    private readonly Dictionary<PointerAction, Action<PointerEvent>> _callbacks = [];

    /// <summary>A trigger that doesn't listen to drags leaves them to the list that it lies in.</summary>
    public bool TakesDrag =>
        _callbacks.Keys.Any(action => action is PointerAction.DragStart or PointerAction.Drag or PointerAction.DragEnd);

    public void Listen(PointerAction action, Action<PointerEvent> callback) =>
        _callbacks[action] = _callbacks.GetValueOrDefault(action) + callback;

    public void OnPress(PointerEvent pointer) => Raise(PointerAction.Press, pointer);

    public void OnRelease(PointerEvent pointer) => Raise(PointerAction.Release, pointer);

    public void OnClick(PointerEvent pointer) => Raise(PointerAction.Click, pointer);

    public void OnDragStart(PointerEvent pointer) => Raise(PointerAction.DragStart, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerAction.Drag, pointer);

    public void OnDragEnd(PointerEvent pointer) => Raise(PointerAction.DragEnd, pointer);

    private void Raise(PointerAction action, PointerEvent pointer) =>
        _callbacks.GetValueOrDefault(action)?.Invoke(pointer);
}
