namespace Gorvindle.Headless;

/// <summary>Fires anywhere without looking, which shows how much a stage forgives.</summary>
public sealed class RandomAimer(int seed) : IAimer
{
    private readonly Random _chance = new(seed);

    public float Aim(UIMain stage) => (2 * _chance.NextSingle() - 1) * IAimer.Widest;
}
