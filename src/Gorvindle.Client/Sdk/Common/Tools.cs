namespace Gorvindle.Client.Sdk;

/// <summary>The SDK layer's random draws.</summary>
public static class Tools
{
    /// <summary>Both ends are included.</summary>
    public static int rangeInt(int min, int max) => (int)Chance.Game.NextInt64(min, max + 1L);

    public static bool rangeBool() => rangeInt(0, 1) == 0;
}
