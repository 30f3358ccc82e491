using System.Text;

namespace Gorvindle.Engine;

/// <summary>One line of text with a caret and a selection, neither of which ever splits a surrogate pair.</summary>
[ClonedWithOwner]
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that the caret is not at.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Anchor, Caret);

    public int SelectionEnd => Math.Max(Anchor, Caret);

    public bool HasSelection => Anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public static int CountCharacters(string text) => text.EnumerateRunes().Count();

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public int Before(int index) => Math.Max(0, index - (index >= 2 && char.IsSurrogatePair(Text, index - 2) ? 2 : 1));

    public int After(int index) =>
        index >= Text.Length ? Text.Length : index + (char.IsSurrogatePair(Text, index) ? 2 : 1);

    public void MoveTo(int index, bool select = false)
    {
        Caret = index;
        Anchor = select ? Anchor : index;
    }

    public void MoveLeft(bool select) => MoveTo(HasSelection && !select ? SelectionStart : Before(Caret), select);

    public void MoveRight(bool select) => MoveTo(HasSelection && !select ? SelectionEnd : After(Caret), select);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Removes the selection or, with none, the character on one side of the caret.</summary>
    public void Erase(bool backwards)
    {
        if (!HasSelection)
        {
            MoveTo(backwards ? Before(Caret) : After(Caret), select: true);
        }

        ReplaceSelection("");
    }

    /// <summary>Puts in as much of the typed text as is allowed, in place of the selection.</summary>
    public void Insert(string typed, int limit, bool digitsOnly)
    {
        var room = limit > 0 ? limit - CountCharacters(Text) + CountCharacters(Selection) : int.MaxValue;
        var accepted = string.Concat(typed.EnumerateRunes()
            .Where(rune => digitsOnly ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune))
            .Take(room));
        if (accepted.Length > 0)
        {
            ReplaceSelection(accepted);
        }
    }

    private void ReplaceSelection(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        MoveTo(start + text.Length);
    }
}
