namespace Gorvindle.Workbench;

/// <summary>What a figure of the bench must stay within: at most a value, or above one.</summary>
internal readonly record struct Limit(double Value, bool IsLeast)
{
    /// <summary>A plain number is an upper limit, which most figures have.</summary>
    public static implicit operator Limit(double most) => new(most, IsLeast: false);

    public static Limit Above(double least) => new(least, IsLeast: true);

    public bool IsMissedBy(double figure) => IsLeast ? !(figure > Value) : figure > Value;

    public override string ToString() => IsLeast ? $"is not above its limit of {Value}" : $"is over its limit of {Value}";
}
