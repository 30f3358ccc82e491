namespace Gorvindle.Client.UI;

/// <summary>Underlines a label with a row of characters, and can make it clickable.</summary>
public sealed class UnderLineText : Component
{
    private const float Drop = 10;

    private bool _isCreated;

    public Label? linkText { get; set; }

    /// <summary>0 draws a solid line, anything else a dashed one.</summary>
    public int underLineType { get; set; }

    public bool autoLink { get; set; }

    public string underLineText => underLineType == 0 ? "_" : "-";

    /// <summary>Only the first call that has a label does anything.</summary>
    public void CreateLink(Label? text = null, Action? onClickBtn = null)
    {
        text ??= linkText;
        if (_isCreated || text is null)
        {
            return;
        }

        _isCreated = true;

        // A fresh label, since a copy would bring along the text's children and its language binding.
        var line = text.Node.Child("Underline").Stretched().Add(new Label
        {
            FontSize = text.FontSize,
            MinFontSize = text.MinFontSize,
            Color = text.Color,
            Outline = text.Outline,
            Align = text.Align,
            Wraps = false,
        });
        line.Node.OffsetMin = new(0, -Drop);
        var count = (int)MathF.Round(text.PreferredSize.X / line.Measure(underLineText));
        line.Text = new string(underLineText[0], Math.Max(1, count));
        if (onClickBtn is not null)
        {
            text.Node.GetOrAdd<Button>().Clicked += onClickBtn;
        }
    }

    protected override void WhenStarted()
    {
        if (autoLink)
        {
            CreateLink();
        }
    }
}
