using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private const string ValueMark = "%s";
    private const string TwoDecimals = "F2";

    /// <summary>Shows the value's text with its placeholder words put in. A label that is gone is left alone.</summary>
    public static void SetLabel(Label? label, object? value)
    {
        if (label is { IsDestroyed: false })
        {
            label.Text = FillWords(LabelText(value));
        }
    }

    /// <summary>
    /// Every "%s" becomes the value; without a value it stays. An amount before the money word is written as money
    /// reads everywhere.
    /// </summary>
    public static void SetLabel(Label? label, string? templateStr, object? value) =>
        SetLabel(label, value is null ? templateStr : FillValue(templateStr, value));

    /// <summary>
    /// Every "%s" becomes the value as a number. The default format, "F2", drops one trailing zero in Chinese; English
    /// writes these amounts to the fen, as it writes all money.
    /// </summary>
    public static void SetLabel(Label? label, string? templateStr, object? value, string? formatModel)
    {
        if (!float.TryParse(LabelText(value), CultureInfo.InvariantCulture, out var real))
        {
            Engine.Log.Info("无法转换！");
        }

        formatModel ??= TwoDecimals;
        var number = real.ToString(formatModel, CultureInfo.InvariantCulture);
        var dropsZero = formatModel == TwoDecimals && number.EndsWith('0') && Locale.Tongue == Tongue.Chinese;
        SetLabel(label, templateStr, dropsZero ? number[..^1] : number);
    }

    /// <summary>Puts in the placeholder words of the mode that the game is in.</summary>
    public static string FillWords(string text) =>
        CorvaneSDK.Config is { isScoreModel: true } ? ConverMinganStrScoreModle(text) : ConverMinganStr(text);

    /// <summary>Puts in the placeholder words of cash mode.</summary>
    public static string ConverMinganStr(string text) => text
        .WithWord("%h", () => Language.G_HB)
        .WithWord("%t", () => Language.G_TX)
        .WithWord("%y", () => Language.G_DW)
        .WithWord("%z", () => Language.G_ZQ)
        .WithWord("%q", () => Language.G_QT);

    /// <summary>Puts in the placeholder words of points mode.</summary>
    public static string ConverMinganStrScoreModle(string text) => text
        .WithWord("%h", () => Language.G_JF.TrimStart()) // As a unit it may bring its own space; here it is a noun.
        .WithWord("%t", () => Language.G_LQ)
        .WithWord("%y", () => Language.G_JF)
        .WithWord("%z", () => Base64Decode(Language.G_ZQ))
        .WithWord("%q", () => Base64Decode(Language.G_QT));

    private static string WithWord(this string text, string placeholder, Func<string> word) =>
        text.Contains(placeholder) ? text.Replace(placeholder, word()) : text;

    /// <summary>Every "%s" becomes the value, and an amount before the money word reads as money everywhere.</summary>
    [return: NotNullIfNotNull(nameof(templateStr))]
    public static string? FillValue(string? templateStr, object? value)
    {
        var text = LabelText(value);
        return templateStr
            ?.Replace(MoneyText.AmountMark, MoneyText.DigitsOf(text) + "%y", StringComparison.Ordinal)
            .Replace(ValueMark, text, StringComparison.Ordinal);
    }

    private static string LabelText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
