/*
 * Routes a text field's keys. Enter and Escape end the editing; another key goes to Edit and, with
 * Command held, to RunShortcut too, both of which work through _editor. FinishEdit then receives
 * the text from before the key, so it has to be read before either runs.
 */
namespace Gorvindle.Engine;

public sealed partial class TextField
{
    public void OnKey(Key key, KeyModifiers modifiers)
    {
        // While an input method is composing, the keys are its own.
        if (_composition.Length > 0)
        {
            return;
        }

        if (key is Key.Enter or Key.Escape)
        {
            // Gives up the focus before raising Submitted, so a handler that sets the focus anew
            // has the last word.
            Keyboard.Focus = null;
            Handlers.Raise(key == Key.Enter ? Submitted : null, Text);
            return;
        }

        var before = Text;
        Edit(key, (modifiers & KeyModifiers.Shift) != 0);
        if ((modifiers & KeyModifiers.Command) != 0)
        {
            RunShortcut(key);
        }

        FinishEdit(before);
    }

    private void Edit(Key key, bool select)
    {
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                _editor.Erase(backwards: key == Key.Backspace);
                break;
            case Key.Left:
                _editor.MoveLeft(select);
                break;
            case Key.Right:
                _editor.MoveRight(select);
                break;
            case Key.Home:
                _editor.MoveTo(0, select);
                break;
            case Key.End:
                _editor.MoveTo(Text.Length, select);
                break;
        }
    }

    private void RunShortcut(Key key)
    {
        switch (key)
        {
            case Key.A:
                _editor.SelectAll();
                break;
            case Key.V:
                _editor.Insert(Platform.Clipboard, CharacterLimit, IsDigitsOnly);
                break;
            // Without a selection the clipboard keeps what it holds, and a masked field doesn't
            // put its text there.
            case Key.C when _editor.HasSelection && !IsMasked:
                Platform.Clipboard = _editor.Selection;
                break;
            case Key.X when _editor.HasSelection && !IsMasked:
                Platform.Clipboard = _editor.Selection;
                // The direction has no effect here, because a selection exists and Erase removes
                // just that.
                _editor.Erase(backwards: true);
                break;
        }
    }
}
