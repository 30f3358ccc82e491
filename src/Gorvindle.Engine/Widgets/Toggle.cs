namespace Gorvindle.Engine;

/// <summary>A switch that a click flips: a check box, or one tab of a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised by a click and by setting <see cref="IsOn"/>, when the state really changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            JoinGroup();
        }
    }

    /// <summary>Active while the toggle is on.</summary>
    public Node? OnLook
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Active while the toggle is off.</summary>
    public Node? OffLook
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public void SetQuietly(bool isOn) => Switch(isOn, notify: false);

    public void OnClick(PointerEvent pointer)
    {
        if (IsOperable && !(IsOn && Group is not null))
        {
            IsOn = !IsOn;
        }
    }

    internal void Switch(bool isOn, bool notify)
    {
        if (_isOn == isOn)
        {
            return;
        }

        _isOn = isOn;
        ShowState();
        if (isOn)
        {
            Group?.SwitchOthersOff(this, notify);
        }

        if (notify)
        {
            Handlers.Raise(Changed, isOn);
        }
    }

    // A clone gets its group without going through the setter.
    protected override void WhenWoken() => JoinGroup();

    protected override void WhenDestroyed() => Group?.Leave(this);

    private void JoinGroup() => Group?.Join(this);

    private void ShowState()
    {
        OnLook?.Active = _isOn;
        OffLook?.Active = !_isOn;
    }
}
