/*
 * Sets the help text; init also puts back size 32 and centring, so a caller's own size or
 * alignment must be set after it.
 */
namespace Gorvindle.Client.UI;

/// <summary>The text behind a help button.</summary>
public sealed class StepHelpCompt : Panel
{
    private const int NormalFontSize = 32;

    public Label Lb_Content { get; set; } = null!;

    public void init(string value)
    {
        CommFun.SetLabel(Lb_Content, value);
        setFontSize(NormalFontSize);
        setAlignment();
    }

    /// <summary>
    /// Taken as it is: 0 does not stand for the normal size here, as it does in PromptCompt.
    /// </summary>
    public void setFontSize(int contentFont) => Lb_Content.FontSize = contentFont;

    public void setAlignment(Align content = Align.Center) => Lb_Content.Align = content;
}
