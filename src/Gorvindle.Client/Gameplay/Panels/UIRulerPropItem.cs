/*
 * Fills one row of the rules' list; UIRuler creates a row per prop, places it and calls Show,
 * which finds the icon by the prop's id.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>One prop in the rules' list.</summary>
public sealed class UIRulerPropItem : Component
{
    public required Label name_text { get; init; }

    public required Label des_text { get; init; }

    public required Image prop_icon { get; init; }

    public void Show(PropInfoInfo prop)
    {
        name_text.Text = prop.ShownName;
        des_text.Text = prop.ShownDescription;
        CommonFunction.SetSprite(prop_icon, $"icon_prop_{prop.m_Id}", useNativeSize: true);
    }
}
