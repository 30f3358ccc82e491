namespace Gorvindle.Workbench;

/// <summary>A kind of figure, which can be drawn at any size and in three variants.</summary>
/// <param name="Name">What it looks like.</param>
/// <param name="Tone">How tough a cell's brick is against the others; 0 or less leaves the cell empty.</param>
/// <param name="IsSlanted">Whether its steps are smoothed into slopes with triangles.</param>
/// <param name="Flips">Whether it also looks right upside down.</param>
internal sealed record Family(string Name, Func<Spot, int> Tone, bool IsSlanted = false, bool Flips = false);
