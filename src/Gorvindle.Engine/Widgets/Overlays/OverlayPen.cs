/*
 * Turns each frame's draw calls into pooled nodes: the nth call of a frame takes the nth cell, and
 * a cell is made only when the pool runs out. Button and Label both go through Draw; EndFrame must
 * follow the last draw of a frame, as it hides the cells not reached and restarts the count. A
 * click is stored as the box its cell had, and waits for a Button call with an equal box.
 */
namespace Gorvindle.Engine;

/// <summary>Draws overlays on the topmost canvas. Boxes are measured from the screen's top left, y down.</summary>
public sealed class OverlayPen
{
    private const float SmallestFontShare = 0.5f;

    private static readonly Color ButtonColor = Color.Black.WithAlpha(0.7f);
    private static readonly OverlayStyle PlainStyle = new(Color.White);

    private readonly List<Cell> _cells = [];
    private readonly List<Rect> _clickedBoxes = [];
    private Node? _canvas;
    private int _used;

    internal OverlayPen()
    {
    }

    /// <summary>Draws a button; true in the frame in which it was clicked.</summary>
    public bool Button(Rect box, string text = "", OverlayStyle? style = null)
    {
        Draw(box, text, style ?? PlainStyle, isButton: true);
        // Matches by box, not by cell or text, so a button whose box has changed since the click
        // returns false.
        return _clickedBoxes.Remove(box);
    }

    /// <summary>Draws a text, which the pointer goes through.</summary>
    public void Label(Rect box, string text, OverlayStyle? style = null) =>
        Draw(box, text, style ?? PlainStyle, isButton: false);

    internal void EndFrame()
    {
        for (var i = _used; i < _cells.Count; i++)
        {
            _cells[i].Button.Node.Active = false;
        }

        _used = 0;
        // Drops clicks that no button claimed, so that they can't fire in a later frame.
        _clickedBoxes.Clear();
    }

    private void Draw(Rect box, string text, OverlayStyle style, bool isButton)
    {
        if (_used == _cells.Count)
        {
            _cells.Add(MakeCell());
        }

        var cell = _cells[_used++];
        cell.Box = box;
        cell.Button.Enabled = cell.Face.Enabled = isButton;
        cell.Face.Color = cell.Button.IsPressed ? ButtonColor.Lighter(0.3f) : ButtonColor;
        (cell.Label.Text, cell.Label.Color, cell.Label.Align) = (text, style.Color, style.Align);
        (cell.Label.FontSize, cell.Label.MinFontSize) = (style.FontSize, style.FontSize * SmallestFontShare);

        // Box y runs down but node y runs up, so a box at y 40 is placed at -40.
        var node = cell.Button.Node;
        (node.AnchoredPosition, node.Size, node.Active) = (new Vector2(box.X, -box.Y), box.Size, true);
    }

    private Cell MakeCell()
    {
        if (_canvas is null)
        {
            _canvas = new Node("Overlay").Sized(Screen.Width, Screen.Height);
            _canvas.Add(new Canvas { Order = int.MaxValue });
            _canvas.KeepAcrossScenes();
        }

        var node = _canvas.Child("Cell").Pinned(Align.TopLeft);
        var cell = new Cell(node.Add<Button>(), node.Add<Image>(), node.Child("Text").Stretched().Add<Label>());
        // Reads the box at the time of the click, since a cell can serve another box in each
        // frame.
        cell.Button.Clicked += () => _clickedBoxes.Add(cell.Box);
        return cell;
    }

    private sealed record Cell(Button Button, Image Face, Label Label)
    {
        public Rect Box { get; set; }
    }
}
