namespace Gorvindle.Client.Config;

/// <summary>Fills the label of its own node once, on waking; a key that holds nothing leaves it as it is.</summary>
public sealed class LangTextCompt : Component
{
    public ESDKLanguage templateStr { get; set; }

    /// <summary>The stored, still scrambled text.</summary>
    public string? TextStr { get; private set; }

    protected override void WhenWoken()
    {
        TextStr = Language.GetStrByKey(templateStr.ToString());
        if (!string.IsNullOrEmpty(TextStr))
        {
            CommFun.SetLabel(Node.Get<Label>(), Language.Decode(TextStr));
        }
    }
}
