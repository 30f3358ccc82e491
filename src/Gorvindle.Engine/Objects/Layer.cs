/*
 * Keeps a set of layers as the bits of one uint, where a name's index in the shared list Names is
 * its bit number.
 */
namespace Gorvindle.Engine;

/// <summary>A named class of objects, or a union of such classes when used as a mask.</summary>
public readonly record struct Layer
{
    private static readonly List<string> Names = ["Default"];

    private readonly uint _bits;

    private Layer(uint bits) => _bits = bits;

    public static Layer Default => new(1);

    public static Layer All => new(uint.MaxValue);

    public static Layer operator |(Layer left, Layer right) => new(left._bits | right._bits);

    /// <summary>
    /// A new name takes the next free bit: the first after Default has index 1 and bits 2. Once 32
    /// names exist, another throws.
    /// </summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(Names.Count, 32);
            Names.Add(name);
        }

        return new Layer(1u << Names.IndexOf(name));
    }

    public bool Includes(Layer layer) => (_bits & layer._bits) != 0;

    public override string ToString()
    {
        // A lambda in a struct cannot capture this, hence the local.
        var bits = _bits;
        return string.Join('|', Names.Where((_, index) => (bits >> index & 1) != 0));
    }
}
