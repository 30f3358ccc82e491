namespace Gorvindle.Packer;

/// <summary>A mistake in a readable source, which fails the build.</summary>
public sealed class SourceException(string file, string message) : Exception(message)
{
    public string File => file;
}
