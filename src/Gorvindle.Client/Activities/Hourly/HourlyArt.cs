namespace Gorvindle.Client.Activities;

/// <summary>The hourly draw's pictures.</summary>
internal static class HourlyArt
{
    public static readonly Picture Clock = Art("clock");
    public static readonly Picture SecondHand = Art("clock-hand");

    /// <summary>The tiers' pictures, smallest prize first.</summary>
    public static Picture[] Tiers => [Art("tier-1"), Art("tier-2"), Art("tier-3")];

    private static Picture Art(string name) => Picture.Asset($"art/hourly/{name}");
}
