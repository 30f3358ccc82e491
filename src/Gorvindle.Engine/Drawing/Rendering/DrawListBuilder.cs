using SkiaSharp;

namespace Gorvindle.Engine;

/// <summary>Walks the canvases and lists what is to be drawn, back to front.</summary>
internal sealed class DrawListBuilder(BakeCache bakes)
{
    private const float SmallestScale = 0.004f;

    private List<FlatLayer> _flats = [];
    private List<FlatLayer> _lastFlats = [];
    private long _frame;
    private List<DrawItem> _items = [];
    private Viewport _viewport;
    private Matrix3x2 _worldToDevice;
    private Node? _flatRoot;

    public void Build(Viewport viewport, List<DrawItem> items)
    {
        (_viewport, _worldToDevice, _items) = (viewport, viewport.WorldToDevice, items);
        items.Clear();
        _frame++;
        (_lastFlats, _flats) = (_flats, _lastFlats);
        _flats.Clear();
        foreach (var canvas in World.Current.Canvases.InDrawingOrder())
        {
            Visit(canvas.Node, 1, viewport.Area, isRoot: true);
        }

        // A dialog that has been hidden while it shrank holds its picture no longer.
        foreach (var layer in _lastFlats)
        {
            if (!_flats.Contains(layer))
            {
                layer.Release();
            }
        }
    }

    /// <summary>Puts together the pictures of the nodes that are being drawn as one, once their pieces are baked.</summary>
    public void PaintFlats(ItemPainter[] painters)
    {
        foreach (var layer in _flats)
        {
            layer.Paint(painters, bakes);
        }
    }

    private static SKRectI Pixels(Rect rect) =>
        new(
            (int)MathF.Round(rect.X),
            (int)MathF.Round(rect.Y),
            (int)MathF.Round(rect.Right),
            (int)MathF.Round(rect.Top));

    /// <param name="parentToDevice">
    /// Given inside a <see cref="ScalesAsOne"/> node, whose pieces are listed as they are at rest.
    /// </param>
    private void Visit(Node node, float alpha, SKRectI clip, Matrix3x2? parentToDevice = null, bool isRoot = false)
    {
        var toDevice = parentToDevice is { } outer ? node.LocalMatrix * outer : node.LocalToWorld * _worldToDevice;
        Graphic? graphic = null;
        ScalesAsOne? flat = null;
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
                    clip = SKRectI.Intersect(clip, Pixels(node.Rect.Transformed(toDevice)));
                    break;
                case ScalesAsOne found when parentToDevice is null:
                    flat = found;
                    break;
                case Canvas when !isRoot:
                    return;
            }
        }

        if (flat is not null && (flat.Flat.IsMoving(node.LocalScale) || flat.Flat.IsWaiting))
        {
            // Nothing of it shows yet, as when a dialog is about to grow from nothing.
            var isSeen = alpha > 0 && !clip.IsEmpty && Math.Abs(toDevice.GetDeterminant()) > SmallestScale * SmallestScale;
            if (!isSeen || AddFlat(node, flat, graphic, alpha, clip, toDevice) || !flat.Flat.WasDrawnPieceByPiece(_frame)
                || !IsShrinkingAway(node, flat))
            {
                return;
            }

            flat.Flat.DrawnPieceByPiece(_frame);
        }
        else
        {
            flat?.Flat.Rest(_frame);
        }

        if (alpha <= 0 || clip.IsEmpty)
        {
            return;
        }

        VisitContent(node, graphic, alpha, clip, toDevice, parentToDevice is null ? null : toDevice);
    }

    private void VisitContent(
        Node node, Graphic? graphic, float alpha, SKRectI clip, in Matrix3x2 toDevice, Matrix3x2? childrenOuter)
    {
        if (graphic is not null)
        {
            Add(graphic, alpha, clip, toDevice);
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActiveInTree)
            {
                Visit(child, alpha, clip, childrenOuter);
            }
        }
    }

    /// <summary>
    /// Whether a tween is taking a dialog below its resting size, as when it hides. Drawn piece by piece, it is drawn
    /// stretched, which costs many times a copy: one that grows or drops in is held back until its picture is ready.
    /// </summary>
    private static bool IsShrinkingAway(Node node, ScalesAsOne flat) =>
        node.ScaleGoal is { } goal && goal.X < flat.RestingScale.X && goal.Y < flat.RestingScale.Y;

    /// <summary>Lists the node's pieces as they are at rest, and adds the one picture made of them.</summary>
    /// <returns>Whether a picture of it was ready to be added.</returns>
    private bool AddFlat(Node node, ScalesAsOne flat, Graphic? graphic, float alpha, SKRectI clip, Matrix3x2 toDevice)
    {
        var layer = flat.Flat;
        var parentToDevice = (node.Parent?.LocalToWorld ?? Matrix3x2.Identity) * _worldToDevice;
        var atRest = node.LocalMatrixWith(flat.RestingScale) * parentToDevice;
        var restClip = _viewport.Area;
        if (node.Get<Clipper>() is { IsRunning: true })
        {
            restClip = SKRectI.Intersect(restClip, Pixels(node.Rect.Transformed(atRest)));
        }

        var items = _items;
        (_items, _flatRoot) = (layer.Items, node);
        _items.Clear();
        VisitContent(node, graphic, 1, restClip, atRest, atRest);
        (_items, _flatRoot) = (items, null);

        layer.Prepare(bakes.PaintsAside);
        _flats.Add(layer);
        if (layer.Shown is not var (picture, toRest) || !Matrix3x2.Invert(atRest, out var fromRest))
        {
            return false;
        }

        var color = (uint)SKColors.White.WithAlpha(Color.ToByte(alpha));
        var size = new Vector2(picture.Width, picture.Height);

        // It is only shown while it grows or shrinks.
        Emit(picture, color, toRest * fromRest * toDevice, size, clip, default, isUnfiltered: true);
        return true;
    }

    private void Add(Graphic graphic, float alpha, SKRectI clip, in Matrix3x2 toDevice)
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
                Add(graphic, row.Describe(digit), ref digit.Slot, opacity, clip, toDevice);
            }
        }
        else if (graphic.TryDescribe(out var art) && art.Box is { Width: > 0, Height: > 0 })
        {
            Add(graphic, art, ref graphic.Slot, opacity, clip, toDevice);
        }
    }

    private void Add(Graphic graphic, in Art art, ref BakeSlot slot, byte opacity, SKRectI clip, Matrix3x2 toDevice)
    {
        var node = graphic.Node;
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
            var bake = slot.Resolve(bakes, look, wanted, node, _flatRoot, _viewport.PixelsPerUnit);
            var place = Place(bake, art.Box, toDevice);
            var size = new Vector2(bake.Width, bake.Height);
            if (art.Cutout is null)
            {
                Emit(bake, color, place, size, clip, art.Fill, isUnfiltered: slot.IsTurning(place));
            }
            else
            {
                var units = art.Box.Size / art.Picture.Size;
                var cutoutToDevice = new Matrix3x2(units.X, 0, 0, -units.Y, art.Box.X, art.Box.Top) * turned;
                Emit(bake, color, place, size, clip, art.Fill, art.Cutout, cutoutToDevice,
                    isUnfiltered: slot.IsTurning(cutoutToDevice));
            }
        }
    }

    /// <summary>
    /// From a bake's pixels to the device: on whole pixels when it is shown at its own scale upright, or turned by
    /// quarter turns or mirrored, as a wheel that comes to rest upside down is.
    /// </summary>
    private static Matrix3x2 Place(Bake bake, Rect box, in Matrix3x2 toDevice)
    {
        var half = new Vector2(bake.Width, bake.Height) / 2;
        if (QuarterTurn(toDevice, bake.Scale) is { } turn)
        {
            var corner = Vector2.Transform(box.Center, toDevice) - Vector2.TransformNormal(half, turn);
            return turn with { Translation = Vector2.Round(corner) };
        }

        return Matrix3x2.CreateTranslation(-half)
            * new Matrix3x2(1 / bake.PixelsPerUnit.X, 0, 0, -1 / bake.PixelsPerUnit.Y, box.Center.X, box.Center.Y)
            * toDevice;
    }

    /// <summary>
    /// What a bake's pixels are turned or mirrored by, if a matrix from the world to the device shows them at the
    /// bake's own scale and only by quarter turns; null if it stretches or turns them otherwise.
    /// </summary>
    private static Matrix3x2? QuarterTurn(in Matrix3x2 toDevice, float scale)
    {
        var (m11, m12, m21, m22) = (Unit(toDevice.M11), Unit(toDevice.M12), Unit(toDevice.M21), Unit(toDevice.M22));
        var isTurn = (m11 != 0 && m22 != 0 && m12 == 0 && m21 == 0) || (m12 != 0 && m21 != 0 && m11 == 0 && m22 == 0);
        isTurn &= !float.IsNaN(m11 + m12 + m21 + m22);

        // A bake's rows run down the device, and the world's y up.
        return isTurn ? new Matrix3x2(m11, m12, -m21, -m22, 0, 0) : null;

        float Unit(float m) => Math.Abs(m) < 1e-4f ? 0 : BakeSlot.Quantize(Math.Abs(m)) == scale ? MathF.Sign(m) : float.NaN;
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
        bool isUnfiltered = false)
    {
        var reach = Pixels(new Rect(Vector2.Zero, size).Transformed(toDevice).Grown(1));
        var bounds = SKRectI.Intersect(reach, clip);
        if (!bounds.IsEmpty)
        {
            _items.Add(
                new DrawItem(bake, color, toDevice, bounds, bounds != reach, fill, cutout, cutoutToDevice, isUnfiltered));
        }
    }
}
