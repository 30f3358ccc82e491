using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Walks the canvases and lists what is to be drawn, back to front.</summary>
internal sealed class DrawListBuilder(BakeCache bakes)
{
    private const float SmallestScale = 0.004f;

    private List<DrawItem> _items = [];
    private Viewport _viewport;
    private Matrix3x2 _worldToDevice;

    public void Build(Viewport viewport, List<DrawItem> items)
    {
        (_viewport, _worldToDevice, _items) = (viewport, viewport.WorldToDevice, items);
        items.Clear();
        foreach (var canvas in World.Current.Canvases.InDrawingOrder())
        {
            Visit(canvas.Node, 1, viewport.Area, isRoot: true);
        }
    }

    private static SKRectI Pixels(Rect rect) =>
        new(
            (int)MathF.Round(rect.X),
            (int)MathF.Round(rect.Y),
            (int)MathF.Round(rect.Right),
            (int)MathF.Round(rect.Top));

    private void Visit(Node node, float alpha, SKRectI clip, bool isRoot = false)
    {
        Graphic? graphic = null;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case { IsRunning: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case CanvasGroup group:
                    alpha *= Math.Clamp(group.Alpha, 0, 1);
                    break;
                case Clipper:
                    clip = SKRectI.Intersect(clip, Pixels(node.Rect.Transformed(node.LocalToWorld * _worldToDevice)));
                    break;
                case Canvas when !isRoot:
                    return;
            }
        }

        if (alpha <= 0 || clip.IsEmpty)
        {
            return;
        }

        if (graphic is not null)
        {
            Add(graphic, alpha, clip);
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInTree)
            {
                Visit(child, alpha, clip);
            }
        }
    }

    private void Add(Graphic graphic, float alpha, SKRectI clip)
    {
        var opacity = Color.ToByte(alpha * Math.Clamp(graphic.Color.A, 0, 1));
        if (opacity == 0)
        {
            return;
        }

        if ((graphic as Label)?.AsDigits() is { } row)
        {
            foreach (ref var digit in row.Digits)
            {
                Add(graphic, row.Describe(digit), ref digit.Slot, opacity, clip);
            }
        }
        else if (graphic.TryDescribe(out var art) && art.Box is { Width: > 0, Height: > 0 })
        {
            Add(graphic, art, ref graphic.Slot, opacity, clip);
        }
    }

    private void Add(Graphic graphic, in Art art, ref BakeSlot slot, byte opacity, SKRectI clip)
    {
        var node = graphic.Node;
        var toDevice = node.LocalToWorld * _worldToDevice;
        var scale = new Vector2(
            new Vector2(toDevice.M11, toDevice.M12).Length(), new Vector2(toDevice.M21, toDevice.M22).Length());
        if (!(scale.X > SmallestScale && scale.Y > SmallestScale))
        {
            return;
        }

        var turned = toDevice;
        if (art.IsUpright || art.Cutout is not null)
        {
            toDevice = new Matrix3x2(scale.X, 0, 0, -scale.Y, toDevice.M31, toDevice.M32);
        }

        var color = (uint)((SKColor)art.Tint).WithAlpha(opacity);
        var topLeft = new Vector2(art.Box.X, art.Box.Top);
        if (art.Picture is null)
        {
            var square = new Matrix3x2(art.Box.Width, 0, 0, -art.Box.Height, topLeft.X, topLeft.Y);
            Emit(null, color, square * toDevice, Vector2.One, clip, art.Fill);
        }
        else if (Pixels(art.Box.Grown(art.Picture.Bleed).Transformed(toDevice)).IntersectsWithInclusive(clip))
        {
            var look = new Look(art.Picture, art.Box.Size, color | 0xFF000000, graphic.IsGrey, art.CornerRadius);
            var wanted = BakeSlot.Quantize(Math.Max(scale.X, scale.Y));
            var bake = slot.Resolve(bakes, look, wanted, node, _viewport.PixelsPerUnit);
            var place = Place(bake, art.Box, toDevice);
            var size = new Vector2(bake.Width, bake.Height);
            if (art.Cutout is null)
            {
                Emit(bake, color, place, size, clip, art.Fill, isTurning: slot.IsTurning(place));
            }
            else
            {
                var units = art.Box.Size / art.Picture.Size;
                var cutoutToDevice = new Matrix3x2(units.X, 0, 0, -units.Y, art.Box.X, art.Box.Top) * turned;
                Emit(bake, color, place, size, clip, art.Fill, art.Cutout, cutoutToDevice);
            }
        }
    }

    /// <summary>
    /// From a bake's pixels to the device: on whole pixels when it is shown upright at its own scale.
    /// </summary>
    private static Matrix3x2 Place(Bake bake, Rect box, in Matrix3x2 toDevice)
    {
        var isExact = Math.Abs(toDevice.M12) < 1e-4f
            && Math.Abs(toDevice.M21) < 1e-4f
            && BakeSlot.Quantize(toDevice.M11) == bake.Scale
            && BakeSlot.Quantize(-toDevice.M22) == bake.Scale;
        var half = new Vector2(bake.Width, bake.Height) / 2;
        return isExact
            ? Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(box.Center, toDevice) - half))
            : Matrix3x2.CreateTranslation(-half)
                * new Matrix3x2(1 / bake.PixelsPerUnit.X, 0, 0, -1 / bake.PixelsPerUnit.Y, box.Center.X, box.Center.Y)
                * toDevice;
    }

    private void Emit(
        Bake? bake,
        uint color,
        in Matrix3x2 toDevice,
        Vector2 size,
        SKRectI clip,
        Fill fill,
        SKPath? cutout = null,
        in Matrix3x2 cutoutToDevice = default,
        bool isTurning = false)
    {
        var reach = Pixels(new Rect(Vector2.Zero, size).Transformed(toDevice).Grown(1));
        var bounds = SKRectI.Intersect(reach, clip);
        if (!bounds.IsEmpty)
        {
            _items.Add(
                new DrawItem(bake, color, toDevice, bounds, bounds != reach, fill, cutout, cutoutToDevice, isTurning));
        }
    }
}
