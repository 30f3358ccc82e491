/*
 * On start, maps the node's activity type to a language text and writes it into the label beside
 * it. A type outside the five mapped ones yields null, and the label then keeps its text.
 */
namespace Gorvindle.Client.UI;

/// <summary>Writes an activity's title into the label on its node.</summary>
public sealed class TitleCtrl : Component
{
    public EIConType TextType { get; set; }

    public static string? GetTextByType(EIConType type) => type switch
    {
        EIConType.Qiandao => Language.G_TITLE_3,
        EIConType.Shoutu => Language.G_TITLE_0,
        EIConType.Guoguan => Language.G_TITLE_2,
        EIConType.XingfuZP => Language.G_XINGFUZP,
        EIConType.ZhengdianSha => Language.G_ZHENGDIANSHA,
        _ => null,
    };

    protected override void WhenStarted()
    {
        if (GetTextByType(TextType) is { } title)
        {
            CommFun.SetLabel(Node.Get<Label>(), title);
        }
    }
}
