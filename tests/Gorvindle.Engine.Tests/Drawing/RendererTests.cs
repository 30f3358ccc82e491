/*
 * Tests what the renderer puts on screen and how little work it does for it. Every test gets its
 * own driver with an empty world, hangs graphics on its canvas with Box, and reads colours back by
 * point through the camera or as whole images. Several tests compare pixels built up by partial
 * redraws with those of a full redraw forced by Invalidate. Others read the thread's allocation
 * counter around a draw, after earlier frames have warmed things up. Tests of turning pictures and
 * of painting aside use a renderer and surface of their own.
 */
using SkiaSharp;

namespace Gorvindle.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>White, with a blue stripe down its left tenth.</summary>
    private static readonly Picture Striped = Picture.Painted(100, 100, (canvas, size) =>
    {
        // In a 400-unit box the stripe covers x from -200 to -160, and the probes in the tests
        // below rely on that.
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(SKRect.Create(size), paint);
        paint.Color = SKColors.Blue;
        canvas.DrawRect(SKRect.Create(size.Width / 10, size.Height), paint);
    });

    /// <summary>White, with a blue stripe down its left tenth and a red one along its top: no two turns look alike.</summary>
    private static readonly Picture Cornered = Picture.Painted(100, 100, (canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(SKRect.Create(size), paint);
        paint.Color = SKColors.Blue;
        canvas.DrawRect(SKRect.Create(size.Width / 10, size.Height), paint);
        paint.Color = SKColors.Red;
        canvas.DrawRect(SKRect.Create(size.Width, size.Height / 10), paint);
    });

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no world or log is shared between
    /// them.
    /// </summary>
    private readonly Driver _driver = Driver.StartEmpty();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void DrawsOnlyInsideCanvasesAndInTheirOrder()
    {
        var background = _driver.Camera.ColorAt(Vector2.Zero);
        Box(new Node("loose"), new Image());
        Assert.Equal(background, _driver.Camera.ColorAt(Vector2.Zero));

        // The upper canvas gets its box first, so red on top shows that the order decides and not
        // the time of adding.
        Box(Scenes.Active.AddCanvas("top", order: 1), new Image { Color = Red });
        Box(_driver.Canvas, new Image());
        Assert.Equal(SKColors.Red, _driver.Camera.ColorAt(Vector2.Zero));
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, -150, 150)]
    [InlineData(FillDirection.Downwards, 150, 150)]
    [InlineData(FillDirection.Upwards, 150, -150)]
    [InlineData(FillDirection.Clockwise, 100, 100)]
    [InlineData(FillDirection.Anticlockwise, -100, 100)]
    public void APartFillShowsOneSide(FillDirection direction, float x, float y)
    {
        // A quarter fill to the right covers x from -200 to -100. The probe at -150 lies in it,
        // just clear of the stripe, where white tinted red is pure red.
        Box(
            _driver.Canvas,
            new Image { Picture = Striped, Color = Red, FillDirection = direction, FillAmount = 0.25f });

        Assert.Equal(SKColors.Red, _driver.Camera.ColorAt(new Vector2(x, y)));
        Assert.NotEqual(SKColors.Red, _driver.Camera.ColorAt(new Vector2(-x, -y)));
    }

    [Fact]
    public void ALargePictureHidesOnlyWhatItsOpaquePixelsCover()
    {
        Box(_driver.Canvas, new Image { Color = Red }).Node.Sized(900, 900);
        var card = Box(_driver.Canvas, new Image { Picture = Striped, CornerRadius = 60 });
        card.Node.Sized(600, 600);
        // The first two points are inside the card's square but outside its rounding: (295, 295)
        // is about 78 from the corner's centre at (240, 240), and the radius is 60. The others lie
        // 10 beyond each side.
        Vector2[] uncovered = [new(295, 295), new(-295, -295), new(0, 310), new(0, -310), new(310, 0), new(-310, 0)];

        Assert.Equal(SKColors.White, _driver.Camera.ColorAt(Vector2.Zero));
        Assert.All(uncovered, point => Assert.Equal(SKColors.Red, _driver.Camera.ColorAt(point)));

        card.Alpha = 0.5f;
        // White at half strength over red gives a green of about 128. Were the red left out
        // because a card covers it, this would not come out.
        Assert.InRange(_driver.Camera.ColorAt(Vector2.Zero).Green, 120, 135);

        (card.Alpha, card.FillAmount) = (1, 0.25f);
        // With only a quarter filled, the middle of the card is empty and must show what lies
        // beneath.
        Assert.Equal(SKColors.Red, _driver.Camera.ColorAt(Vector2.Zero));
    }

    [Fact]
    public void ANumberIsDrawnWhereItsTextWouldBeAndChangesWithoutGarbage()
    {
        var label = _driver.Canvas.Child("Number").Add(new Label { FontSize = 300, Text = "170" });
        var asText = Ink();
        label.ShowNumber(170);
        // Compares 120 points along the middle line, 5 units apart. Up to 6 may differ, as edges
        // need not fall on exactly the same pixels.
        Assert.InRange(Ink().Zip(asText).Count(pair => pair.First != pair.Second), 0, 6);
        Assert.Equal("170", label.Text);

        label.FontSize = 50;
        // This number and the next two each use all ten digits, so the measured draw needs no
        // digit that has not been drawn before.
        label.ShowNumber(1234567890);
        _driver.Camera.Snapshot().Dispose();

        // The first partial redraw of a process sets things up that later ones reuse.
        label.ShowNumber(2143658709);
        _driver.Camera.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        label.ShowNumber(1098765432);
        var redrawn = _driver.Camera.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the measured draw did paint something; a skipped one would make no garbage
        // either.
        Assert.NotEqual(0, redrawn);

        bool[] Ink() =>
            [.. Enumerable.Range(-60, 120).Select(x => _driver.Camera.ColorAt(new Vector2(x * 5, 0)).Red > 128)];
    }

    [Fact]
    public void ASlicedPictureKeepsItsBorderAndGreyTakesTheColourOut()
    {
        var image = Box(_driver.Canvas, new Image { Picture = Striped.Sliced(new Insets(10)) });
        // The 10-unit border keeps its width instead of stretching to 40, so the stripe ends at x
        // = -190. Stretched, it would still be blue at -180.
        Assert.Equal(SKColors.Blue, _driver.Camera.ColorAt(new Vector2(-195, 0)));
        Assert.Equal(SKColors.White, _driver.Camera.ColorAt(new Vector2(-180, 0)));

        image.IsGrey = true;
        var grey = _driver.Camera.ColorAt(new Vector2(-195, 0));
        // Read on the blue stripe, where red and blue are equal only if the colour is gone.
        Assert.Equal(grey.Red, grey.Blue);
    }

    [Fact]
    public void RedrawingOnlyWhatChangedGivesThePixelsOfAFullRedraw()
    {
        // A fixed seed gives the same run of changes each time, so a failure can be repeated.
        var random = new Random(3);
        var window = _driver.Canvas.Child("window").Sized(700, 900).Add<Clipper>().Node;
        // Half of the graphics sit in the clipping window and half straight on the canvas, with
        // the three kinds spread over both.
        var graphics = Enumerable.Range(0, 24)
            .Select(i => Box<Graphic>(i % 2 == 0 ? window : _driver.Canvas, (i % 3) switch
            {
                0 => new Image { Color = Red },
                1 => new Image { Picture = Striped },
                _ => new Label { Text = $"第{i}页", Outline = new Outline(Red, 4, 3) },
            }).Sized(130, 70))
            .ToList();

        for (var frame = 0; frame < 200; frame++)
        {
            var graphic = graphics[random.Next(graphics.Count)];
            // The scale is 0, 0.75 or 1.5, so graphics also shrink to nothing and come back.
            graphic.At(random.Between(-560, 560), random.Between(-600, 600)).Scaled(random.Next(3) * 0.75f);
            graphic.Alpha = random.Between(0.3f, 1);
            graphic.Node.Active = random.Next(5) > 0;
            graphic.Node.SiblingIndex = random.Next(12);
            _driver.Camera.Draw();
        }

        var patched = Pixels();
        // Nothing has changed since the last draw, so there must be nothing to redraw.
        Assert.Equal(0, _driver.Camera.Draw());
        _driver.Camera.Renderer.Invalidate();
        // Two levels for each byte are allowed for rounding in blends. A patch left stale would
        // differ by far more.
        Assert.True(patched.Zip(Pixels()).All(pair => Math.Abs(pair.First - pair.Second) <= 2));
    }

    [Fact]
    public void ASmallRedrawManyLayersDeepIsPaintedInBandsAsOneThreadPaintsIt()
    {
        // Twelve see-through layers over a sixth of the window cost more to paint than the whole window once.
        var layers = Enumerable.Range(0, 12)
            .Select(i => Box(_driver.Canvas, new Image { Picture = i % 2 == 0 ? Striped : Cornered }).At(i * 6, i * -37))
            .ToList();
        layers.ForEach(layer => layer.Node.Sized(500, 500));
        _driver.Camera.Draw();
        var shared = 0;
        for (var frame = 0; frame < 12; frame++)
        {
            // Changes one layer a frame, yet the other layers over the same area have to be
            // painted again with it.
            layers[frame].Alpha = 0.2f + frame * 0.05f;
            _driver.Camera.Draw();
            shared += _driver.Camera.Renderer.SharedBands > 1 ? 1 : 0;
        }

        // With one processor there is nobody to share with, so no frame may be split.
        Assert.Equal(Environment.ProcessorCount > 1 ? 12 : 0, shared);
        var patched = Pixels();
        _driver.Camera.Renderer.Invalidate();
        Assert.True(patched.Zip(Pixels()).All(pair => Math.Abs(pair.First - pair.Second) <= 2));
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(180, 1)]
    [InlineData(270, 1)]
    [InlineData(0, -1)]
    [InlineData(90, -1)]
    public void APictureTurnedByQuarterTurnsOrMirroredIsCopiedAtRestOnWholePixels(float degrees, float mirror)
    {
        var image = Box(_driver.Canvas, new Image { Picture = Cornered });
        // The mirror is applied first and then the turn, as the node does it. The inverse leads
        // from a point on the turned picture to the one it came from.
        var turn = Matrix3x2.CreateScale(mirror, 1) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        Matrix3x2.Invert(turn, out var back);
        Vector2[] probes = [new(-185, 0), new(185, 0), new(0, -185), new(0, 185), new(-185, 185), new(185, -185)];
        _driver.Camera.Snapshot().Dispose();
        // Read before the node is turned. For a plain quarter turn the probe (-185, 0) leads back
        // to (0, 185), so the red top stripe is expected on the left.
        var upright = probes.Select(probe => _driver.Camera.ColorAt(Vector2.Transform(probe, back))).ToList();

        (image.Node.LocalScale, image.Node.LocalRotation) = (new Vector2(mirror, 1), degrees);
        using var shown = Snapshot();
        Assert.Equal(upright, probes.Select(probe => _driver.Camera.ColorAt(probe)));

        // A filtered copy, or one half a pixel off, mixes the stripes' edges with the white.
        var corner = Vector2.Round(_driver.Camera.Viewport.ToPixel(new Vector2(-200, 200))) + new Vector2(2);
        // Two pixels are left out along each side, because the picture's outer edge may mix with
        // the background.
        var size = (int)(400 * _driver.Camera.Viewport.PixelsPerUnit) - 4;
        var mixed = Enumerable.Range(0, size * size)
            .Select(i => shown.GetPixel((int)corner.X + i % size, (int)corner.Y + i / size))
            .Count(color => color != SKColors.White && color != SKColors.Blue && color != SKColors.Red);
        Assert.Equal(0, mixed);
    }

    [Fact]
    public void ACutoutTurnsWithItsNodeWhileThePictureStaysUprightAndATurnIsRedrawnWithoutGarbage()
    {
        var background = _driver.Camera.ColorAt(Vector2.Zero);
        // The path is in the picture's own 100 by 100 units and keeps its left half.
        using var leftHalf = SKPath.ParseSvgPathData("M0,0H50V100H0Z");
        var image = Box(_driver.Canvas, new Image { Picture = Striped, Cutout = leftHalf });
        Assert.Equal(SKColors.Blue, _driver.Camera.ColorAt(new Vector2(-195, 0)));
        Assert.Equal(SKColors.White, _driver.Camera.ColorAt(new Vector2(-100, 0)));
        Assert.Equal(background, _driver.Camera.ColorAt(new Vector2(100, 0)));

        // Half a turn puts the cut on the right, where the upright picture has no stripe.
        image.Node.LocalRotation = 180;
        Assert.Equal(background, _driver.Camera.ColorAt(new Vector2(-195, 0)));
        Assert.Equal(SKColors.White, _driver.Camera.ColorAt(new Vector2(195, 0)));

        // The first ten frames warm up; the counter is read at the eleventh, so the last ten are
        // measured.
        var (before, unchanged) = (0L, 0);
        for (var frame = 0; frame < 20; frame++)
        {
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            image.Node.LocalRotation = 180 + (frame + 1) * 4.5f;
            // Each frame turns the node by another 4.5 degrees, so a draw that reports nothing
            // redrawn has missed a change.
            unchanged += _driver.Camera.Draw() == 0 ? 1 : 0;
        }

        Assert.Equal((0, 0L), (unchanged, GC.GetAllocatedBytesForCurrentThread() - before));
        var patched = Pixels();
        _driver.Camera.Renderer.Invalidate();
        Assert.True(patched.Zip(Pixels()).All(pair => Math.Abs(pair.First - pair.Second) <= 2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APictureIsDrawnUnfilteredWhileItTurnsOrGrowsAsOneAndFilteredOnceItStandsStill(bool isDialog)
    {
        // Draws on its own surface, so that each call to Draw below is exactly one frame for this
        // renderer.
        var viewport = new Viewport(540, 960);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var renderer = new Renderer();
        var image = Box(_driver.Canvas, new Image { Picture = Striped });
        image.Node.Sized(900, 900);
        if (isDialog)
        {
            image.Node.Add<ScalesAsOne>();
        }

        // The first pixel is a corner of the surface that the picture does not reach.
        var background = Draw()[0];
        var unfiltered = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            if (isDialog)
            {
                image.Node.Scaled(0.3f + frame * 0.07f);
            }
            else
            {
                image.Node.LocalRotation = 20 + frame * 3;
            }

            // A frame counts only if all its pixels are one of the three pure colours.
            unfiltered += Draw().All(IsOwnColour) ? 1 : 0;
        }

        Assert.Equal(10, unfiltered);

        // At rest a dialog is drawn piece by piece, each sharp, while a turned picture stays turned. A picture that has
        // not moved for one frame may yet be decoration that moves on every other one.
        Assert.True(Draw().All(IsOwnColour) || isDialog);
        // This is the second frame at rest for both cases, since the Draw above stands left of the
        // || and is always called. The turned picture now has mixed edges; the upright one in the
        // dialog still has none.
        Assert.Equal(!isDialog, Draw().Any(pixel => !IsOwnColour(pixel)));

        SKColor[] Draw()
        {
            renderer.Draw(surface, viewport);
            using var bitmap = new SKBitmap(540, 960);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
            return bitmap.Pixels;
        }

        // Only a filtered picture mixes its edges with what lies behind them.
        bool IsOwnColour(SKColor pixel) => pixel == background || pixel == SKColors.White || pixel == SKColors.Blue;
    }

    /// <summary>
    /// A picture that drops from half as large again to its size, and one kept at four fifths in a dialog that grows
    /// in: each is painted once, at the size that it ends at.
    /// </summary>
    [Theory]
    [InlineData(false, 1.0f)]
    [InlineData(true, 0.8f)]
    public void APictureIsBakedOnlyForTheScaleThatItComesToRestAt(bool isInDialog, float restingScale)
    {
        // Bakes may be painted on several threads at once, so the list has to bear that.
        var painted = new System.Collections.Concurrent.ConcurrentBag<float>();
        var art = Picture.Painted(100, 100, (canvas, size) =>
        {
            // The canvas scale tells which size is being painted. It is rounded to hundredths so
            // that float noise does not make two sizes of one.
            painted.Add(MathF.Round(canvas.TotalMatrix.ScaleX * 100) / 100);
            canvas.Clear(SKColors.White);
        });
        var holder = _driver.Canvas.Child("holder").Sized(600, 600);
        var piece = holder.Child("piece").Sized(300, 300);
        piece.Add(new Image { Picture = art });
        if (isInDialog)
        {
            holder.Add<ScalesAsOne>();
            // The holder grows from 0.2 to 1 while the piece stays at 0.8 within it, so the piece
            // comes to rest at 0.8 overall.
            holder.Scaled(0.2f).ScaleTo(1, 0.5f);
            piece.Scaled(restingScale);
        }
        else
        {
            piece.Scaled(1.5f).ScaleTo(restingScale, 0.5f);
        }

        // Sixty frames are a second, twice as long as the scaling takes, so frames at rest are
        // covered too.
        for (var frame = 0; frame < 60; frame++)
        {
            _driver.Step();
            _driver.Camera.Draw();
        }

        var pixelsPerUnit = new Viewport(720, 1280).PixelsPerUnit;
        // Painting more than once at the resting scale would pass; any other scale on the way
        // there fails.
        Assert.Equal([MathF.Round(restingScale * pixelsPerUnit * 100) / 100], painted.Distinct());
    }

    [Fact]
    public void ALargePictureIsPaintedAsideWhileFramesGoOnAndStoodInForUntilItIsReady()
    {
        // Declared first and so disposed last, after the renderer whose painting may wait on it.
        using var gate = new ManualResetEventSlim();
        var striped = Picture.Painted(100, 100, (canvas, size) =>
        {
            // Only the large one waits; a frame that waited for it would never end.
            if (canvas.TotalMatrix.ScaleX > 0.5f)
            {
                gate.Wait(TimeSpan.FromSeconds(10));
            }

            Striped.Paint(canvas, size);
        });
        var viewport = new Viewport(720, 1280);
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var renderer = new Renderer { PaintsAside = true };
        Box(_driver.Canvas, new Image { Picture = striped }).Node.Sized(750, 750);

        renderer.Draw(surface, viewport);
        Assert.True(renderer.IsPaintingAside);
        // The large picture is still held back, so what shows is a smaller bake stretched to size,
        // whose stripe edge mixes blue and white.
        Assert.Contains(Pixels(), pixel => pixel != SKColors.White && pixel != SKColors.Blue);

        gate.Set();
        // The length is never negative; it is only there so that each check draws a frame, as the
        // finished picture is taken up by drawing. It gives up after ten seconds.
        Assert.True(SpinWait.SpinUntil(
            () => renderer.Draw(surface, viewport).Length >= 0 && !renderer.IsPaintingAside, TimeSpan.FromSeconds(10)));
        renderer.Draw(surface, viewport);
        Assert.All(Pixels(), pixel => Assert.True(pixel == SKColors.White || pixel == SKColors.Blue, $"{pixel}"));

        // The picture's own pixels, between its edges.
        SKColor[] Pixels()
        {
            using var bitmap = new SKBitmap(560, 560);
            // Reads a 560-pixel square about the middle of the surface, which is at (360, 640).
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 80, 360);
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void ALargePictureThatFailsAsideIsReportedOnceAndWaitedForNoLonger()
    {
        var failing = Picture.Painted(100, 100, (canvas, _) =>
        {
            // Only the large bake fails. Smaller ones paint nothing but succeed, so the error can
            // come only from painting aside.
            if (canvas.TotalMatrix.ScaleX > 0.5f)
            {
                throw new InvalidOperationException("aside boom");
            }
        });
        var viewport = new Viewport(720, 1280);
        using var surface = SKSurface.Create(new SKImageInfo(720, 1280, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var renderer = new Renderer { PaintsAside = true };
        Box(_driver.Canvas, new Image { Picture = failing }).Node.Sized(750, 750);

        renderer.Draw(surface, viewport);
        Assert.True(SpinWait.SpinUntil(
            () => renderer.Draw(surface, viewport).Length >= 0 && !renderer.IsPaintingAside, TimeSpan.FromSeconds(10)));
        // One more frame after the failure, in which a second attempt would log a second error.
        renderer.Draw(surface, viewport);

        // However many frames the wait took, the log may hold the error once.
        Assert.Single(_driver.Machine.Log.TakeErrors("aside boom"));
    }

    [Fact]
    public void BakesThatAreDueTogetherArePaintedAsTheyAreOneByOne()
    {
        var failing = Picture.Painted(10, 10, (_, _) => throw new InvalidOperationException("boom"));
        for (var i = 0; i < 40; i++)
        {
            var tone = new Color(i / 40f, 0.5f, 1 - i / 40f);
            // Labels and pictures alternate, and each has its own text or tone so that none can
            // share a bake. Number 21 is the picture that fails among the rest.
            Box<Graphic>(_driver.Canvas, i % 2 == 0
                    ? new Label { Text = $"{i}", Outline = new Outline(Red, 3, 2) }
                    : new Image { Picture = i == 21 ? failing : Tinted(tone) })
                .Sized(100, 100)
                .At((i % 8 * 130) - 455, (i / 8 * 150) - 300);
            // Drawn after each addition, so that only one new bake is due in a frame.
            _driver.Camera.Draw();
        }

        var oneByOne = Pixels();
        // Taking the errors also clears them, so the count for the second camera starts from
        // nothing.
        var first = _driver.Machine.Log.TakeErrors("boom").Count;

        // Let go of the old bakes, or the graphics would go on showing them.
        _driver.Camera.Renderer.Dispose();
        using var fresh = new Camera(new Viewport(720, 1280));
        // All forty bakes are due in this one draw, including the failing one, which must not
        // spoil its neighbours.
        fresh.Draw();
        using var image = fresh.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);

        Assert.Equal((1, 1), (first, _driver.Machine.Log.TakeErrors("boom").Count));
        // Compared byte for byte with no tolerance: the way the bakes are grouped must leave no
        // trace.
        Assert.Equal(oneByOne, bitmap.Bytes);
    }

    [Fact]
    public void ASteadyFrameMakesNoGarbage()
    {
        var image = Box(_driver.Canvas, new Image { Picture = Striped });
        var label = Box(image.Node, new Label());
        // Made beforehand, so that the loop itself creates no strings that would count as garbage.
        string[] numbers = ["1", "2", "3"];
        long before = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // By frame 30 each text has been shown ten times; only the 30 frames from here on are
            // measured.
            before = frame == 30 ? GC.GetAllocatedBytesForCurrentThread() : before;
            image.Node.LocalPosition = new Vector2(frame, 0);
            label.Text = numbers[frame % 3];
            _driver.World.Frame(Driver.FrameSeconds);
            _driver.Camera.Draw();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-25)]
    public void ATiltedLabelLooksAsTheSameLabelTurned(float degrees)
    {
        var label = new Label { Text = "Amazing!", FontSize = 90, Color = Red, Outline = new Outline(Color.White, 8, 6) };
        _driver.Canvas.Child("word").Add(label);
        label.Node.Turned(degrees);
        // The turned node is the reference and has to be captured before the turn is handed over
        // to the label's tilt.
        using var turned = Snapshot();

        (label.Tilt, label.Node.LocalRotation) = (degrees, 0);
        using var tilted = Snapshot();

        // One is drawn through a rotation and the other on whole pixels, so their edges may lie a pixel apart and a
        // few thin strokes come out softer. A lean the wrong way or a clipped end leaves thousands unmatched.
        var unmatched = 0;
        // Starts and ends one pixel in, so that the neighbours read below stay inside the image.
        for (var y = 1; y < turned.Height - 1; y++)
        {
            for (var x = 1; x < turned.Width - 1; x++)
            {
                var near = from dy in new[] { -1, 0, 1 } from dx in new[] { -1, 0, 1 } select tilted.GetPixel(x + dx, y + dy);
                // A pixel matches if any of the nine around its place is within 96 levels in every
                // colour channel.
                unmatched += near.Any(other => Distance(turned.GetPixel(x, y), other) <= 96) ? 0 : 1;
            }
        }

        Assert.InRange(unmatched, 0, 200);

        static int Distance(SKColor a, SKColor b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
    }

    private static Picture Tinted(Color tone) => Picture.Painted(100, 100, (canvas, size) =>
    {
        using var paint = new SKPaint { Color = tone, IsAntialias = true };
        canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 2, paint);
    });

    /// <summary>
    /// Gives a graphic a 400-unit square node, reaching 200 from its centre each way, and returns
    /// it in its own type so that callers can go on to change it.
    /// </summary>
    private static T Box<T>(Node parent, T graphic)
        where T : Graphic => parent.Child("box").Sized(400, 400).Add(graphic);

    /// <summary>
    /// Draws first, so that changes made just before are in the picture. The caller owns the bitmap
    /// and disposes it.
    /// </summary>
    private SKBitmap Snapshot()
    {
        _driver.Camera.Draw();
        using var image = _driver.Camera.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Gives raw channel bytes, so comparisons made with it are per channel and not per pixel.
    /// </summary>
    private byte[] Pixels()
    {
        using var image = _driver.Camera.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
