using System.Text;

namespace Gorvindle.Client.DevTools;

/// <summary>An on-screen log for developers: the last lines printed, each with its number.</summary>
public sealed class CanvasConsole : Component
{
    public const int ShownLines = 50;

    /// <summary>Older lines are forgotten past this many, though they keep their numbers.</summary>
    public const int KeptLines = 1000;

    private int _forgotten;

    public static CanvasConsole? Instance { get; private set; }

    public Label? m_UIlabel { get; set; }

    /// <summary>Shown while there is something to read, so that an empty console covers nothing.</summary>
    public Node? m_Box { get; set; }

    /// <summary>Scrolls the label, which grows with its lines and is kept at its end.</summary>
    public ScrollView? Lines { get; set; }

    public List<string> StringList { get; } = [];

    public bool enable { get; private set; } = true;

    /// <summary>Logs the text, and shows it too while a console is on.</summary>
    public static void Print(string _content)
    {
        Log.Info(_content);
        if (Instance is { m_UIlabel: not null, enable: true } console && console.IsAlive())
        {
            console.Keep(_content);
        }
    }

    public static void Clear()
    {
        if (Instance is { m_UIlabel: not null } console && console.IsAlive())
        {
            console.Forget();
        }
    }

    /// <summary>Switching off forgets every line; switching on starts from nothing.</summary>
    public static void ChangeState()
    {
        if (Instance is not { } console || !console.IsAlive())
        {
            return;
        }

        if (console.enable)
        {
            console.Forget();
        }

        console.enable = !console.enable;
    }

    protected override void WhenWoken()
    {
        Instance = this;
        Show();
    }

    private void Keep(string line)
    {
        StringList.Add(line);
        if (StringList.Count > KeptLines)
        {
            StringList.RemoveAt(0);
            _forgotten++;
        }

        Show();
    }

    private void Forget()
    {
        StringList.Clear();
        _forgotten = 0;
        Show();
    }

    private void Show()
    {
        var first = Math.Max(0, StringList.Count - ShownLines);
        var text = new StringBuilder();
        for (var i = first; i < StringList.Count; i++)
        {
            text.Append('\n').Append(i + _forgotten).Append(" : ").Append(StringList[i]);
        }

        if (m_UIlabel is not null)
        {
            m_UIlabel.Text = text.ToString();
        }

        if (m_Box is not null)
        {
            m_Box.Active = StringList.Count > 0;
        }

        if (Lines is not null && m_UIlabel is not null)
        {
            var height = Math.Max(Lines.Viewport.Size.Y, m_UIlabel.PreferredSize.Y);
            Lines.Content.Size = new Vector2(Lines.Content.Size.X, height);
            Lines.Offset = Lines.MaxOffset;
        }
    }
}
