/*
 * Checks what handlers are told when a ball meets a shape, and how the ball moves afterwards. Each
 * test places shapes in its own arena, steps the driver a few frames and compares contacts and
 * positions. The node is shown one physics step behind the simulation, which explains the extra
 * steps and the missing 32 units in the expected values.
 */
namespace Gorvindle.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void BothSidesAreToldAndTheBallBouncesUnaided()
    {
        List<Contact> told = [];
        var block = _arena.Block(0, 200).Node;
        var ball = _arena.Ball(default, Vector2.UnitY);
        block.Add(new Feeler { Began = told.Add });
        ball.Node.Add(new Feeler { Began = told.Add });

        _arena.Driver.Step(8);

        // Contact names the other side, and its normal points from that side towards the one being
        // told.
        Assert.Equal([new(ball.Node, new(0, 150), new(0, 1)), new(block, new(0, 150), new(0, -1))], told);
        Assert.Equal(new Vector2(0, -Arena.Speed), ball.Velocity);
        Assert.Equal(-1, ball.Node.Up.Y, 0.001);
    }

    [Fact]
    public void TheRestOfAStepSeesWhatAHandlerChanged()
    {
        var entries = 0;
        var (gone, moved) = (_arena.Block(80, 0), _arena.Block(300, 300));
        var ball = _arena.Ball(default, Vector2.UnitY);
        ball.Velocity *= 10;
        // The ball meets this trigger when its centre is 10 + 18 below it, at height 20, with 300
        // units of the step left.
        _arena.Put(new CircleShape { Radius = 10, IsTrigger = true }, new(0, 48)).Node.Add<Feeler>().Entered = _ =>
        {
            entries++;
            ball.Velocity = new Vector2(100, 0);
            gone.Node.Active = false;
            moved.Node.Position = new Vector2(300, 20);
            moved.Size = new Vector2(164, 100);
        };

        _arena.Driver.Step();
        // Stopping the ball lets the second step bring the node up to the place reached in the
        // first.
        ball.Velocity = default;
        _arena.Driver.Step();

        // Of 320 units: 20 up, 200 to the right and 100 back.
        Assert.Equal(1, entries);
        Assert.True(Vector2.Distance(new(100, 20), ball.Node.Position) < 0.1f, $"{ball.Node.Position}");
    }

    [Fact]
    public void ASolidThatPushesPersistsAndAPooledOneBeginsAfresh()
    {
        var (begun, persisted) = (0, 0);
        var ball = _arena.Ball(default, default);
        var block = _arena.Block(-60, 0).Node;
        block.Add(new Feeler { Began = _ => begun++, Persisted = _ => persisted++ });
        _arena.Driver.Step(3);
        // The block's face at -10 overlaps the ball by 8. Pushing it out begins the contact, and
        // the next two steps continue it.
        Assert.Equal((1, 2), (begun, persisted));

        block.Active = false;
        block.Position += new Vector2(5, 0);
        block.Active = true;
        _arena.Driver.Step(2);
        Assert.Equal((2, 3), (begun, persisted));
        // The face is now at -5, and a radius of 18 puts the centre at 13.
        Assert.Equal(13, ball.Node.Position.X, 0.01);
    }

    [Fact]
    public void ASleepingBallGoesWhereItIsPutAndTouchesNothing()
    {
        var ball = _arena.Ball(default, Vector2.UnitY);
        _arena.Block(200, 0).Node.Add<Feeler>().Began = _ => Assert.Fail("Touched.");
        _arena.Driver.Step(3);
        ball.Sleep();
        ball.Node.Position = new Vector2(200, 0);
        _arena.Driver.Step(3);
        Assert.Equal(new Vector2(200, 0), ball.Node.Position);

        ball.Wake();
        ball.Node.Position = new Vector2(-200, 0);
        _arena.Driver.Step(2);
        // Two steps after the move one step of travel is shown, measured from the new place and
        // not from the old.
        Assert.Equal(32, Vector2.Distance(new(-200, 0), ball.Node.Position), 0.01);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(2, 12)]
    public void StepsFollowGameTimeAndTheNodeGlidesBetweenThem(float scale, int steps)
    {
        var ball = _arena.Ball(default, Vector2.UnitX);
        Time.Scale = scale;
        _arena.Driver.Step(6);

        Assert.Equal(steps, Physics.StepCount);
        // At scale 0.25 six frames make 1.5 steps: one has run, and the node is shown half way
        // along it, at 16.
        Assert.Equal(Math.Max(0, 6 * scale - 1) * 32, ball.Node.Position.X, 0.01);
    }

    [Fact]
    public void ABallBuriedAmongBlocksComesOutOnTheBoard()
    {
        var ball = _arena.Ball(new(470, 470), Vector2.One);
        for (var i = 0; i < 9; i++)
        {
            // Nine blocks with gaps of 4 fill the corner from 192 upwards. The ball cannot fit
            // between them, so it must come out at 192 - 18 = 174 or lower.
            _arena.Block(450 - i % 3 * 104, 450 - i / 3 * 104);
        }

        _arena.Driver.Step(3);

        Assert.True(_arena.Holds(ball));
        Assert.True(Math.Min(ball.Node.Position.X, ball.Node.Position.Y) < 175, $"{ball.Node.Position}");
    }
}
