namespace Gorvindle.Client.Activities;

/// <summary>The pictures of the level-pass draw.</summary>
internal static class GuogArt
{
    public static readonly Picture Dial = Art("dial");
    public static readonly Picture DialFill = Art("dial-fill");
    public static readonly Picture Clock = Art("clock");

    /// <summary>The tiers' pictures, which grow richer from the first to the fourth.</summary>
    public static Picture Tier(int key) => Art($"tier-{key + 1}");

    private static Picture Art(string name) => Picture.Asset($"art/guog/guog-{name}");
}
