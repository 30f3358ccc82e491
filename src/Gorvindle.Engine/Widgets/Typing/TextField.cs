using System.Diagnostics.CodeAnalysis;

namespace Gorvindle.Engine;

/// <summary>A line of text that the player types. Make one with <see cref="AddTo"/>, then colour its parts.</summary>
public sealed partial class TextField : Control, ITextReceiver, IDragHandler
{
    private readonly LineEditor _editor = new();

    [NotCloned]
    private string _composition = "";

    private TextField()
    {
    }

    /// <summary>Raised by typing and by setting <see cref="Text"/>, when the text really changes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the enter key.</summary>
    public event Action<string>? Submitted;

    [AllowNull]
    public string Text
    {
        get => _editor.Text;
        set
        {
            var before = Text;
            if (before != (value ?? ""))
            {
                _editor.Reset(value ?? "");
                FinishEdit(before);
            }
        }
    }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsDigitsOnly { get; set; }

    /// <summary>Shows stars, and lets nothing be copied out.</summary>
    public bool IsMasked { get; set; }

    public bool HasFocus => Keyboard.Focus == this;

    // Until it is being typed in, a drag over it belongs to the list that it lies in.
    public bool TakesDrag => HasFocus;

    public void Focus()
    {
        if (IsOperable)
        {
            Keyboard.Focus = this;
            FinishEdit(Text);
        }
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (IsOperable)
        {
            _editor.MoveTo(IndexAt(pointer.Position));
            Focus();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HasFocus)
        {
            _editor.MoveTo(IndexAt(pointer.Position), select: true);
            FinishEdit(Text);
        }
    }

    public void OnText(string text)
    {
        var before = Text;
        _composition = "";
        _editor.Insert(text, CharacterLimit, IsDigitsOnly);
        FinishEdit(before);
    }

    public void OnComposition(string text)
    {
        _composition = text;
        FinishEdit(Text);
    }

    public void OnFocusLost()
    {
        _composition = "";
        _editor.MoveTo(_editor.Caret);
        Refresh();
    }

    protected override void AfterFrame()
    {
        if (HasFocus && !IsOperable)
        {
            Keyboard.Focus = null;
        }

        Refresh();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (World.Current.Input.Focus == this)
        {
            Keyboard.Focus = null;
        }
    }

    private void FinishEdit(string before)
    {
        _blinkStart = Time.UnscaledNow;
        Refresh();
        if (Text != before)
        {
            Handlers.Raise(Changed, Text);
        }
    }
}
