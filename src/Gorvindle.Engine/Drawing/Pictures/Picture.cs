using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>
/// Art that can be painted at any size. A picture never changes: the renderer paints it once for each size that it is
/// shown at and keeps the pixels, so make each picture once and share it.
/// </summary>
public abstract class Picture
{
    /// <summary>The picture's own size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far shadows and glows reach outside the box that it is painted in.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether it stands for a file that isn't there.</summary>
    public virtual bool IsMissing => false;

    /// <summary>A picture shipped from an SVG file, such as "icons/star"; read when it is first needed.</summary>
    public static Picture Asset(string path) => VectorPicture.At(path);

    /// <summary>Reads all the shipped pictures on a background thread, so that a screen first shown has them.</summary>
    public static void ReadAssetsAhead() => VectorPicture.ReadAllAhead();

    /// <summary>
    /// Art painted by code, which is told the size and so can keep its corners and edges as they are.
    /// </summary>
    public static Picture Painted(float width, float height, Action<SKCanvas, SKSize> paint, float bleed = 0) =>
        new PaintedPicture(new Vector2(width, height), paint, bleed);

    /// <summary>This picture with its borders kept at their own size while the middle stretches.</summary>
    public Picture Sliced(Insets border) => new SlicedPicture(this, border);

    /// <summary>
    /// This picture turned anticlockwise about its middle, in a box that holds all of it. A lean that lasts belongs in
    /// the picture: a turned node is drawn through a rotation, which costs many times a copy whenever it is redrawn.
    /// </summary>
    public Picture Turned(float degrees) => new TurnedPicture(this, degrees);

    /// <summary>The size of the box that holds a box of this size turned by so many degrees.</summary>
    internal static Vector2 TurnedReach(Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
        return new Vector2(size.X * cos + size.Y * sin, size.X * sin + size.Y * cos);
    }

    /// <summary>Paints into the box from (0, 0) to <paramref name="size"/>. Here, as in Skia, y points down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    private sealed class PaintedPicture(Vector2 ownSize, Action<SKCanvas, SKSize> paint, float bleed) : Picture
    {
        public override Vector2 Size => ownSize;

        public override float Bleed => bleed;

        public override void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);
    }

    private sealed class TurnedPicture(Picture picture, float degrees) : Picture
    {
        private readonly Vector2 _size = TurnedReach(picture.Size, degrees);

        public override Vector2 Size => _size;

        public override float Bleed => picture.Bleed;

        public override bool IsMissing => picture.IsMissing;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var scale = size.Width / _size.X;
            canvas.Save();
            canvas.Translate(size.Width / 2, size.Height / 2);

            // Skia's y points down, so its clockwise is the canvas's anticlockwise.
            canvas.RotateDegrees(-degrees);
            canvas.Scale(scale);
            canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
            picture.Paint(canvas, new SKSize(picture.Size.X, picture.Size.Y));
            canvas.Restore();
        }
    }
}
