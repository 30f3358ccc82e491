namespace Gorvindle.Engine;

/// <summary>The way in which a partly filled image grows. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>How much of a picture is cut away, and from where. The default cuts nothing.</summary>
internal readonly record struct Fill(FillDirection Direction, float Missing)
{
    public float Amount => 1 - Missing;

    public bool IsWhole => Missing <= 0;
}
