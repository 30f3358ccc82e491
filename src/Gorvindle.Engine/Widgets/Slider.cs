namespace Gorvindle.Engine;

/// <summary>A value from 0 to 1 along its node's width. One that isn't interactable is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    public float Value
    {
        get => _value;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (clamped != _value)
            {
                _value = clamped;
                ShowValue();
                Handlers.Raise(Changed, clamped);
            }
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>Anchored at the value's share of its parent's width.</summary>
    public Node? Knob
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    public float DragThreshold => 0;

    // A progress bar in a list must leave the drag to the list.
    public bool TakesDrag => IsOperable;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsPressed && IsOperable)
        {
            var track = Knob?.Parent ?? Node;
            Value = (track.ToLocal(pointer.Position).X - track.Rect.X) / track.Rect.Width;
        }
    }

    private void ShowValue()
    {
        Fill?.FillAmount = _value;
        if (Knob is { } knob)
        {
            knob.AnchorMin = knob.AnchorMin with { X = _value };
            knob.AnchorMax = knob.AnchorMax with { X = _value };
        }
    }
}
