namespace Gorvindle.Workbench;

/// <summary>What a stage may have beyond plain bricks; each value is the stage that introduces it.</summary>
internal enum Feature
{
    Triangles = 3,
    ExtraBalls = 6,
    LargeBricks = 8,
    Bombs = 11,
    Scatter = 14,
    HeldBackRows = 17,
    FixedBricks = 21,
    Bars = 24,
    BoardBomb = 28,
}
