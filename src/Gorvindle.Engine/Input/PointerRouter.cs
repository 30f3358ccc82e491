/*
 * A press chooses, from the topmost hit node upwards, which nodes take the press, the click and
 * the drag; later moves can drop the first two but choose no new ones. Moves and releases count
 * only between a press and its release. The state is set before handlers are called, and each call
 * goes through HitTest.Send, so a handler that throws does not stop the sequence.
 */
namespace Gorvindle.Engine;

/// <summary>Turns the pointer's presses, moves and releases into events for the handlers under it.</summary>
internal sealed class PointerRouter
{
    private PointerEvent _pointer;
    private bool _isDown;
    private bool _isDragging;
    private Node? _pressTaker;
    private Node? _clickTaker;

    public void Press(Vector2 position)
    {
        // A second press without a release first ends the earlier one, so its handlers still get
        // their OnRelease or OnDragEnd.
        if (_isDown)
        {
            Release(_pointer.Position);
        }

        var hit = HitTest.Top(position);
        Keyboard.NotePress(hit);
        _pointer = new PointerEvent(position, position, Pressed: hit, Dragged: FindDragTaker(hit));
        _pressTaker = HitTest.Bubble<IPressHandler>(hit);
        _clickTaker = HitTest.Bubble<IClickHandler>(hit);
        (_isDown, _isDragging) = (true, false);
        HitTest.Send<IPressHandler>(_pressTaker, handler => handler.OnPress(_pointer));
    }

    public void Move(Vector2 position)
    {
        if (!_isDown || position == _pointer.Position)
        {
            return;
        }

        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        if (!_isDragging && HasPassedDragThreshold())
        {
            StartDrag();
        }

        if (_isDragging)
        {
            HitTest.Send<IDragHandler>(_pointer.Dragged, handler => handler.OnDrag(_pointer));
        }
    }

    public void Release(Vector2 position)
    {
        if (!_isDown)
        {
            return;
        }

        // The last stretch may itself start a drag, which can cancel the click, so it must run
        // before the click is judged.
        Move(position);
        _isDown = false;
        // Compared before OnRelease runs, because that handler may change what lies under the
        // pointer. Two nulls also match, but sending to null calls nothing.
        var isClick = _clickTaker == HitTest.Bubble<IClickHandler>(HitTest.Top(position));
        EndPress();
        if (isClick)
        {
            HitTest.Send<IClickHandler>(_clickTaker, handler => handler.OnClick(_pointer));
        }

        if (_isDragging)
        {
            HitTest.Send<IDragHandler>(_pointer.Dragged, handler => handler.OnDragEnd(_pointer));
        }
    }

    public static void Wheel(Vector2 position, float notches) =>
        HitTest.Send<IWheelHandler>(
            HitTest.Bubble<IWheelHandler>(HitTest.Top(position)), handler => handler.OnWheel(notches));

    private static Node? FindDragTaker(Node? node)
    {
        while (node is not null && !HitTest.HandlersOn<IDragHandler>(node).Any(handler => handler.TakesDrag))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>
    /// Measured from the press, so small steps add up: with a threshold of 16, moves of 10 and then
    /// 6 in one direction start the drag at the second, whose Delta is only 6.
    /// </summary>
    private bool HasPassedDragThreshold() =>
        HitTest.HandlersOn<IDragHandler>(_pointer.Dragged)
            .Any(handler => Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= handler.DragThreshold);

    private void StartDrag()
    {
        // Scrolling a list by one of its buttons must not click the button.
        _isDragging = true;
        if (_pressTaker != _pointer.Dragged)
        {
            EndPress();
        }

        // A node that takes both drag and click keeps its click if released over itself.
        if (_clickTaker != _pointer.Dragged)
        {
            _clickTaker = null;
        }

        HitTest.Send<IDragHandler>(_pointer.Dragged, handler => handler.OnDragStart(_pointer));
    }

    private void EndPress()
    {
        HitTest.Send<IPressHandler>(_pressTaker, handler => handler.OnRelease(_pointer));
        // Cleared so that the release after a drag does not send OnRelease twice.
        _pressTaker = null;
    }
}
