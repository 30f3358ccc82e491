namespace Gorvindle.Client.Config;

/// <summary>Binds one label to one text key.</summary>
[ClonedWithOwner]
public sealed class LangItem<T>
    where T : struct, Enum
{
    public Label? text { get; set; }

    public T elang { get; set; }

    /// <summary>What stands in place of "%s", if anything.</summary>
    public string? value { get; set; }

    public void Fill() => CommFun.SetLabel(text, Language.Get(elang), value);
}
