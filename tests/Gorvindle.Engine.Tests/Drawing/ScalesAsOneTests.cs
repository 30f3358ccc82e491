/*
 * Builds a small dialog of four pieces and checks how a node with ScalesAsOne is drawn: as one
 * render item while its scale moves, and piece by piece once it rests. After each draw, ItemCount
 * tells which way was taken. Movement is judged over several draws, and ColorAt draws too, so the
 * number and order of looks matter. Two tests also turn on painting on another thread and poll for
 * its end within a bounded number of frames.
 */
using SkiaSharp;

namespace Gorvindle.Engine.Tests;

public sealed class ScalesAsOneTests : IDisposable
{
    private static readonly Vector2[] Points = [new(-150, 100), new(0, 0), new(120, -90), new(40, 160), new(-60, -170)];

    private readonly Driver _driver = Driver.StartEmpty();
    private readonly Node _dialog;
    private readonly ScalesAsOne _flat;

    public ScalesAsOneTests()
    {
        // The dialog node has no image of its own, so its four children alone make up the item
        // count of 4 at rest.
        _dialog = _driver.Canvas.Child("Dialog").Sized(400, 400);
        _flat = _dialog.Add<ScalesAsOne>();
        _dialog.Child("Card").Stretched().Add(new Image { Color = new Color(0.9f, 0.8f, 0.6f), CornerRadius = 30 });
        _dialog.Child("Title").Sized(300, 80).At(0, 120).Add(new Label { Text = "第3页", FontSize = 60 });
        _dialog.Child("Badge").Sized(90, 90).At(-120, -110).Add(new Image { Color = new Color(0.8f, 0.1f, 0.1f) });
        _dialog.Child("Faded").Sized(200, 60).At(60, -120).Add(new Image { Color = new Color(0.1f, 0.5f, 0.2f), Alpha = 0.5f });
    }

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void WhileItsScaleMovesItIsOnePictureThatLooksAsItsPiecesDoAtRest()
    {
        // Just shown, it counts as moving for a few frames.
        _driver.Camera.Draw();
        Assert.Equal(1, _driver.Camera.Renderer.ItemCount);
        Settle();
        Assert.Equal(4, _driver.Camera.Renderer.ItemCount);
        var atRest = Points.Select(_driver.Camera.ColorAt).ToArray();

        foreach (var scale in new[] { 0.2f, 0.6f, 1.1f })
        {
            _dialog.Scaled(scale);
            _driver.Camera.Draw();
            Assert.Equal(1, _driver.Camera.Renderer.ItemCount);
        }

        // Back at its resting scale but still moving, the picture is copied pixel for pixel; each look is a draw.
        _dialog.Scaled(1);
        // Take(3) keeps the looks within the few draws for which the last change of scale still
        // counts as movement.
        foreach (var (point, colour) in Points.Zip(atRest).Take(3))
        {
            Assert.Equal(colour, _driver.Camera.ColorAt(point));
            Assert.Equal(1, _driver.Camera.Renderer.ItemCount);
        }

        Settle();
        Assert.Equal(4, _driver.Camera.Renderer.ItemCount);
        Assert.Null(_flat.Flat.Picture);
        Assert.Equal(atRest, Points.Select(_driver.Camera.ColorAt));
    }

    [Fact]
    public void APieceThatChangesWhileItMovesIsShownAndAHiddenDialogLetsItsPictureGo()
    {
        _dialog.Scaled(0.5f);
        _driver.Camera.Draw();
        var before = _flat.Flat.Picture;

        _dialog.Find("Badge")!.Get<Image>()!.Color = new Color(0.1f, 0.1f, 0.8f);
        _dialog.Scaled(0.6f);
        // ToWorld applies the new scale, so the look lands on the badge. Its blue is now 0.8 * 255
        // = 204 and its red about 26; the old picture would give the reverse.
        var badge = _driver.Camera.ColorAt(_dialog.ToWorld(new Vector2(-120, -110)));
        Assert.NotSame(before, _flat.Flat.Picture);
        Assert.True(before!.IsDisposed);
        Assert.True(badge.Blue > 150 && badge.Red < 80, $"{badge}");

        _dialog.Active = false;
        _driver.Camera.Draw();
        Assert.Null(_flat.Flat.Picture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PaintedAsideItShowsOnlyOnceEveryPieceIsPaintedAndPutTogether(bool isGrowing)
    {
        using var gate = new ManualResetEventSlim();
        var badge = _dialog.Find("Badge")!.Get<Image>()!;
        (badge.Color, badge.Picture) = (new Color(1, 1, 1), Picture.Painted(10, 10, (canvas, size) =>
        {
            // The wait ends after 10 seconds even if the gate stays shut, so a failed assertion
            // cannot block the painting thread for good.
            gate.Wait(TimeSpan.FromSeconds(10));
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(SKRect.Create(size), paint);
        }));
        var renderer = _driver.Camera.Renderer;
        var (cardPoint, badgePoint) = (new Vector2(40, 0), new Vector2(-120, -110));
        // Hiding the dialog gives the bare background to compare with, and makes it count as newly
        // shown when it returns with PaintsAside on.
        _dialog.Active = false;
        var background = _driver.Camera.ColorAt(_dialog.ToWorld(cardPoint));
        (_dialog.Active, renderer.PaintsAside) = (true, true);

        // While the badge is painted on another thread, the dialog is held back, whether it grows in or stands still,
        // and frames go on.
        for (var frame = 0; frame < 6; frame++)
        {
            GrowABit(frame);
            Assert.Equal(background, _driver.Camera.ColorAt(_dialog.ToWorld(cardPoint)));
            Assert.True(renderer.IsPaintingAside);
        }

        gate.Set();
        for (var frame = 6; frame < 600 && renderer.IsPaintingAside; frame++)
        {
            GrowABit(frame);
            _driver.Camera.Draw();
            Thread.Sleep(1);
        }

        GrowABit(0);
        // The card's 0.9, 0.8 and 0.6 of 255 round to 230, 204 and 153.
        Assert.Equal(new SKColor(230, 204, 153), _driver.Camera.ColorAt(_dialog.ToWorld(cardPoint)));
        Assert.Equal(SKColors.Blue, _driver.Camera.ColorAt(_dialog.ToWorld(badgePoint)));

        // Drawn as one picture while it grows, and piece by piece once it stands still.
        Assert.Equal(isGrowing ? 1 : 4, renderer.ItemCount);
        Settle();
        Assert.Equal(4, renderer.ItemCount);

        // Alternates between 0.9 and 0.91, so that each frame's scale differs from the last and
        // the dialog keeps counting as moving.
        void GrowABit(int frame) => _dialog.Scaled(isGrowing ? 0.9f + (frame % 2 * 0.01f) : 1);
    }

    [Fact]
    public void PaintedAsideADialogThatBeginsToShrinkFromRestIsDrawnPieceByPieceUntilItsPictureIsReady()
    {
        var renderer = _driver.Camera.Renderer;
        renderer.PaintsAside = true;
        var card = new Vector2(40, 0);
        for (var frame = 0; frame < 600 && (renderer.IsPaintingAside || renderer.ItemCount != 4); frame++)
        {
            _driver.Camera.Draw();
            Thread.Sleep(1);
        }

        Assert.Equal(4, renderer.ItemCount);
        Assert.Null(_flat.Flat.Picture);

        // Its one picture is put together on another thread from the frame in which it begins to move.
        var hide = _dialog.ScaleTo(0, 60).Eased(Ease.Linear);
        _driver.Step();
        Assert.Equal(new SKColor(230, 204, 153), _driver.Camera.ColorAt(_dialog.ToWorld(card)));
        Assert.True(renderer.ItemCount > 1);
        for (var frame = 0; frame < 600 && _flat.Flat.Picture is not { IsReady: true }; frame++)
        {
            _driver.Step();
            _driver.Camera.Draw();
            Thread.Sleep(1);
        }

        _driver.Step();
        Assert.Equal(new SKColor(230, 204, 153), _driver.Camera.ColorAt(_dialog.ToWorld(card)));
        Assert.Equal(1, renderer.ItemCount);
        hide.Stop();

        // Hidden at rest and shown again growing, it is held back as at its first showing.
        _dialog.Scaled(1);
        Settle();
        Settle();
        Assert.Equal(4, renderer.ItemCount);
        _dialog.Active = false;
        _driver.Camera.Draw();
        (_dialog.Active, _dialog.LocalScale) = (true, new Vector2(0.5f));
        _driver.Camera.Draw();
        Assert.Equal(0, renderer.ItemCount);
    }

    [Fact]
    public void ALargeDialogIsPaintedSmallerWhileItMoves()
    {
        using var large = new Camera(new Viewport(1440, 2560));
        _dialog.Sized(1000, 1800);
        _dialog.Scaled(0.9f);
        large.Draw();

        var picture = _flat.Flat.Picture!;
        // The limit is 921,600 pixels, a quarter of the viewport's 1440 by 2560. The cast to long
        // makes the product a long before it is compared.
        Assert.InRange((long)picture.Width * picture.Height, 1, 720 * 1280);
    }

    /// <summary>
    /// Three draws at an unchanged scale are enough for the dialog to count as resting.
    /// </summary>
    private void Settle()
    {
        for (var i = 0; i < 3; i++)
        {
            _driver.Camera.Draw();
        }
    }
}
