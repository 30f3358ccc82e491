namespace Gorvindle.Engine;

/// <summary>The two seeded random sources. They are apart so that a sparkle never changes how the game plays.</summary>
public static class Chance
{
    public static Random Game => World.Current.GameChance;

    public static Random Effects => World.Current.EffectsChance;

    /// <summary>A real number from <paramref name="min"/> up to <paramref name="max"/>.</summary>
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
