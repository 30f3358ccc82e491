/*
 * Hangs a LangCompt with a single LangItem on the label's node, which fills the label on waking
 * and follows LANGUAGE_UPDATE events.
 */
namespace Gorvindle.Client.Config;

/// <summary>Lets a template bind a label to a key: <c>card.Body("").Says(ESDKLanguage.TIPS_1)</c>.</summary>
public static class LabelBinding
{
    public static Label Says(this Label label, ESDKLanguage key, string? value = null) =>
        Bind(label, new LangCompt_M1(), key, value);

    public static Label Says(this Label label, ESDKLanguage_cv20220930 key, string? value = null) =>
        Bind(label, new LangCompt_Game(), key, value);

    private static Label Bind<T>(Label label, LangCompt<T> binder, T key, string? value)
        where T : struct, Enum
    {
        // WhenWoken fills what the list holds at that moment, so the item goes in before the
        // binder joins the node.
        binder.m_TextList.Add(new LangItem<T> { text = label, elang = key, value = value });
        label.Node.Add(binder);
        return label;
    }
}
