namespace Gorvindle.Client.Config;

/// <summary>Remembers a label's text under its node's name, so that it can be shown again with another value.</summary>
public static class CustomText
{
    public static void SetLabel(
        Label target, string? mStr, object? value = null, bool isDecode = false, string? formatModel = null)
    {
        (RuntimeData.LangTable ??= [])[target.Node.Name] = [mStr, value];
        var text = isDecode ? Language.Decode(mStr) : mStr;
        if (formatModel is null)
        {
            CommFun.SetLabel(target, text, value);
        }
        else
        {
            CommFun.SetLabel(target, text, value, formatModel);
        }
    }

    public static void SetDecodeLabel(Label target, string? mStr, object? value = null, string? formatModel = null) =>
        SetLabel(target, mStr, value, isDecode: true, formatModel);

    /// <summary>Shows the remembered text, if there is one, unscrambled and with a new value.</summary>
    public static void SetLabel(Label target, object value, string? formatModel = null)
    {
        if (GetMStr(target) is { Length: > 0 } stored)
        {
            SetDecodeLabel(target, stored, value, formatModel);
        }
    }

    public static string? GetMStr(Label target) =>
        RuntimeData.LangTable?.GetValueOrDefault(target.Node.Name)?[0] as string;
}
