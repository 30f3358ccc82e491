namespace Gorvindle.Engine;

/// <summary>The languages that the game speaks.</summary>
public enum Tongue
{
    Chinese,
    English,
}

/// <summary>The language chosen at launch.</summary>
public static class Locale
{
    public static Tongue Tongue => World.Current.Host.Tongue;

    public static string Pick(string chinese, string english) => Tongue == Tongue.Chinese ? chinese : english;
}
