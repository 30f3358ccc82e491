/*
 * Supplies the invented products, the button text and the emoji pictures that the sample ads
 * share.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Device;

/// <summary>An invented thing for a sample ad to praise.</summary>
internal sealed record SampleProduct(Picture Picture, string Name, string Slogan)
{
    /// <summary>
    /// A property rather than a stored value: each read builds a new record and picks the texts
    /// again, so they are not fixed at first use.
    /// </summary>
    public static SampleProduct Trip => new(
        Emoji("rocket"),
        Pick("星环假日", "Ringside Holidays"),
        Pick("周末去土星，晚饭前回家", "Saturn and back before supper"));

    public static SampleProduct Tea => new(
        Emoji("teapot"),
        Pick("云朵茶壶", "The Drizzle Teapot"),
        Pick("每天早晨，泡一壶新鲜的云", "Brews a fresh cloud every morning"));

    public static SampleProduct Plant => new(
        Emoji("potted-plant"),
        Pick("哼歌盆栽", "The Humming Fern"),
        Pick("浇一点水，哼一首歌", "A little water, a little tune"));

    public static string Invitation => Pick("看一看", "Look");

    public static Picture Emoji(string name) => Picture.Asset($"third_party/noto-emoji/{name}");
}
