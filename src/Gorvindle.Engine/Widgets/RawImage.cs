namespace Gorvindle.Engine;

/// <summary>Shows a texture that arrives at run time, and its own <see cref="Image.Picture"/> until then.</summary>
public sealed class RawImage : Image
{
    public Texture? Texture { get; set; }

    protected override Picture? Shown => Texture ?? Picture;
}
