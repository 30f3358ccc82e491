namespace Gorvindle.Client.DevTools;

/// <summary>
/// The cheat grid drawn over the game: speed, the game-side counters, the game-side cash, the clock and two
/// game-server test requests. A fresh grid shows only its switch cell.
/// </summary>
public sealed partial class DevAssistantGUI : MyBehaviour
{
    /// <summary>Any of these shows or hides the whole grid. Keys typed into a field never reach it.</summary>
    public static readonly Key[] ShowKeys = [Key.Escape, Key.Enter, Key.Space, Key.Pause, Key.Menu];

    private const int FirstButtonCell = 4;
    private const float CellAlpha = 0.7f;

    private static Color CaptionInk => Color.Rgb(0x4CFF4C);

    private readonly List<(Node Cell, Label Text, Func<string> Caption)> _cells = [];
    private Node _buttons = null!;
    private Node _switch = null!;

    public int 水平个数 { get; } = 4;

    public int 竖直个数 { get; } = 24;

    public int x { get; private set; }

    public int y { get; private set; }

    public int w { get; private set; }

    public int h { get; private set; }

    /// <summary>The next cell to lay out.</summary>
    public int index { get; private set; }

    public bool isHide { get; private set; } = true;

    public int FontSize { get; private set; }

    public bool isShow { get; private set; } = true;

    /// <summary>The switch cell, and then each button cell in order from the second row on.</summary>
    public IReadOnlyList<Button> Buttons => [.. _cells.Select(cell => cell.Cell.Require<Button>())];

    public Button SwitchButton => _switch.Require<Button>();

    /// <summary>What the button cell shows now; 0 is the first cell of the second row.</summary>
    public string CaptionOf(int button) => _cells[button + 1].Text.Text;

    /// <summary>The rectangle of a cell, measured from the screen's top left corner.</summary>
    public Rect getPos(int cell) => new(x * (cell % 水平个数), y * (cell / 水平个数), w, h);

    protected override void OnStart()
    {
        // The grid is measured once, so a later change of size keeps it.
        x = Screen.Width / 水平个数;
        y = Screen.Height / 竖直个数;
        w = x - 4;
        h = y - 4;
        FontSize = Screen.Width * 28 / 1080;

        index = 0;
        _switch = ButtonSwitch(() => isHide = !isHide, () => Locale.Pick("开关", "Grid"));
        _buttons = Node.Child("Buttons").Stretched();
        index = FirstButtonCell;
        foreach (var (caption, press) in Cheats())
        {
            Button(_buttons, press, caption);
        }

        Refresh();
    }

    protected override void EachFrame()
    {
        if (ShowKeys.Any(Keyboard.WasPressed))
        {
            isShow = !isShow;
        }

        Refresh();
    }

    /// <summary>Shows what is switched on, and reads the values that the captions name.</summary>
    private void Refresh()
    {
        _switch.Active = isShow;
        _buttons.Active = isShow && !isHide;
        if (!_buttons.Active)
        {
            return;
        }

        foreach (var (_, text, caption) in _cells)
        {
            var shown = caption();
            if (text.Text != shown)
            {
                text.Text = shown;
            }
        }
    }

    private void Button(Node parent, Action? press, Func<string> caption) =>
        AddCell(parent, press, caption, w);

    private Node ButtonSwitch(Action press, Func<string> caption) => AddCell(Node, press, caption, w / 3f);

    private Node AddCell(Node parent, Action? press, Func<string> caption, float width)
    {
        var rect = getPos(index);
        var centre = new Vector2(rect.Min.X + width / 2 - Screen.Width / 2f, Screen.Height / 2f - rect.Min.Y - h / 2f);
        var cell = parent.Child($"Cell{index}").Sized(width, h);
        cell.AnchoredPosition = centre;
        cell.Add(new Image { Color = Color.Black.WithAlpha(CellAlpha) });
        var button = cell.Add<Button>();
        button.Clicked += () => press?.Invoke();
        var text = cell.Child("Text").Stretched().Add(new Label
        {
            Text = caption(),
            FontSize = FontSize,
            Color = CaptionInk,
        });
        _cells.Add((cell, text, caption));
        index++;
        return cell;
    }
}
