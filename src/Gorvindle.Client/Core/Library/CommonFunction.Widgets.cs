/*
 * Sets the text, fill, value, picture or colour of widgets, so callers need no life check of their
 * own. Each method tests IsAlive first and then writes straight to the widget.
 */
namespace Gorvindle.Client.Core;

// All of these pass over a widget that is missing or destroyed.
public static partial class CommonFunction
{
    public static void SetLabel(Label? label, string? text)
    {
        if (label.IsAlive())
        {
            label.Text = text ?? "";
        }
    }

    /// <summary>
    /// Takes values that are not strings; they are formatted in the invariant culture, so 1.5 keeps
    /// its point on every device.
    /// </summary>
    public static void SetLabel(Label? label, object? value) => SetLabel(label, TextOf(value));

    public static void SetFillAmount(Image? image, float amount)
    {
        if (image.IsAlive())
        {
            image.FillAmount = amount;
        }
    }

    public static void SetSlider(Slider? slider, float value)
    {
        if (slider.IsAlive())
        {
            slider.Value = value;
        }
    }

    public static void SetSprite(Image? image, string id, bool useNativeSize = false)
    {
        if (!image.IsAlive())
        {
            return;
        }

        // The picture goes in before the native size is asked for, so that the size follows the
        // new picture.
        image.Picture = LoadManager.LoadSprite(id);
        if (useNativeSize)
        {
            image.SetNativeSize();
        }
    }

    public static void SetImageGray(Image? image, bool isGrey)
    {
        if (image.IsAlive())
        {
            image.IsGrey = isGrey;
        }
    }

    public static void SetChildsTextColor(Node? node, string hex)
    {
        if (node.IsAlive())
        {
            // Parsed once for all the labels, and only when the node is alive.
            var color = ConvertHexStringToColor(hex, hasAlpha: false);
            node.GetAllInTree<Label>().ForEach(label => label.Color = color);
        }
    }
}
