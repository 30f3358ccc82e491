/*
 * Compares circle casts with the real flight of a ball, and checks that both hold up in crowded
 * arenas. A test casts from a point, sends a ball from there in the same direction and waits until
 * its Feeler reports a meeting, then compares the two places. Scatter fills an arena from a seeded
 * random source, so a failure can be repeated, and Glide tells the look-ahead cast where a tweened
 * shape will be. The remaining tests cover seams between blocks, long runs and allocation.
 */
namespace Gorvindle.Engine.Tests;

public sealed class FlightTests
{
    [Fact]
    public void ACastAgreesWithFlightAtEveryAngle()
    {
        using var arena = new Arena(900);
        Scatter(arena, new Random(1));
        var origin = new Vector2(30, -900 + Arena.Radius);
        var ball = arena.Ball(origin, default);
        (Contact Contact, Vector2 Centre)? met = null;
        ball.Node.Add<Feeler>().Began = contact =>
        {
            met = (contact, ball.Node.Position);
            // Asleep, the ball stays out of further contacts until the next angle has put it back
            // at the origin.
            ball.Sleep();
        };

        for (var angle = -85f; angle <= 85; angle += 0.37f)
        {
            var direction = Vector2.UnitY.Rotated(angle);
            Assert.True(Physics.CircleCast(origin, Arena.Radius, direction, 3000, Layer.All, out var hit));
            (met, ball.Node.Position, ball.Velocity) = (null, origin, direction * Arena.Speed);
            ball.Wake();
            arena.Driver.WaitUntil(() => met is not null);

            var (contact, centre) = met!.Value;
            Assert.Same(hit.Collider.Node, contact.Other);
            Assert.True(Vector2.Distance(hit.Centroid, centre) < 0.25f, $"{angle}: {hit.Centroid}, {centre}");
            Assert.True(Vector2.Distance(hit.Normal, contact.Normal) < 0.01f, $"{angle}");
        }

        // Limited to the walls, the cast passes the scattered shapes. The centre goes from -882 to
        // 882, a distance of 1764.
        Assert.True(Physics.CircleCast(origin, Arena.Radius, Vector2.UnitY, 3000, Layer.Named("Env"), out var top));
        Assert.Equal(1800 - 2 * Arena.Radius, top.Distance, 0.01);
    }

    [Fact]
    public void ACastThatLooksAheadMeetsMovingShapesAndChosenTriggersWhereTheBallDoes()
    {
        using var arena = new Arena(600);
        var origin = new Vector2(0, -600 + Arena.Radius);
        var bar = arena.Put(new BoxShape { Size = new(260, 24) }, new(-200, -150));
        // The turn given to Glide must match the tween's own -360, or forecast and movement would
        // drift apart.
        bar.Motion = new Glide(bar.Node, bar.Node.TurnBy(-360, 2).Eased(Ease.Linear).Looped(), default, -360);
        var row = new[] { arena.Block(80, 0), arena.Block(180, 0), arena.Block(280, 0) };
        arena.Put(new CircleShape { Radius = 40, IsTrigger = true }, new(-120, 150)).Node.Name = "Turns";
        arena.Put(new CircleShape { Radius = 40, IsTrigger = true }, new(150, -300)).Node.Name = "Passed";
        // The cast stops only at triggers this accepts. The ball's Entered handler makes the same
        // choice by name, so both ignore "Passed".
        static bool Turns(Collider trigger) => trigger.Node.Name == "Turns";

        var ball = arena.Ball(origin, default);
        Vector2? met = null;
        // Keeping an earlier value of met and stopping the ball make the first meeting count, even
        // if another shape touches it afterwards.
        ball.Node.Add(new Feeler
        {
            Began = _ => (met, ball.Velocity) = (met ?? ball.Node.Position, default),
            Entered = contact => (met, ball.Velocity) = contact.Other.Name == "Turns"
                ? (met ?? ball.Node.Position, default)
                : (met, ball.Velocity),
        });

        var random = new Random(3);
        for (var trial = 0; trial < 300; trial++)
        {
            // The blocks slide down across the ball's way, and are met on the way or come onto it.
            foreach (var block in row)
            {
                (block.Motion as Glide)?.Tween.Stop();
                // The old tween is stopped first so that it cannot move the block again. The
                // position has to be set before Glide is made, as that records its start: 300 with
                // a shift of -500 matches the goal of -200.
                block.Node.Position = block.Node.Position with { Y = 300 };
                block.Motion = new Glide(block.Node, block.Node.MoveYTo(-200, 0.6f), new(0, -500), 0);
            }

            // Up to 39 frames pass, about 0.65 of a second against a slide of 0.6, so the cast
            // meets blocks on their way as well as at rest.
            arena.Driver.Step(random.Next(40));
            var direction = Vector2.UnitY.Rotated(random.Next(-700, 700) / 10f);
            // The cast needs the ball's departure time and speed to work out where each shape will
            // be when the ball gets there.
            var (departure, speed) = (Time.Now, Arena.Speed);
            var isHit = Physics.CircleCast(
                origin, Arena.Radius, direction, 3000, Layer.All, Turns, departure, speed, out var hit);
            Assert.True(isHit);
            (met, ball.Node.Position, ball.Velocity) = (null, origin, direction * Arena.Speed);
            arena.Driver.WaitUntil(() => met is not null);

            Assert.True(Vector2.Distance(hit.Centroid, met!.Value) < 0.25f, $"{trial}: {hit.Centroid}, {met}");
        }
    }

    [Fact]
    public void ALookAheadCostsNoGarbage()
    {
        using var arena = new Arena(600);
        var bar = arena.Put(new BoxShape { Size = new(260, 24) }, new(0, 0));
        bar.Motion = new Glide(bar.Node, bar.Node.TurnBy(-360, 2).Eased(Ease.Linear).Looped(), default, -360);
        var block = arena.Block(0, 300);
        block.Motion = new Glide(block.Node, block.Node.MoveYTo(-200, 60), new(0, -500), 0);
        arena.Put(new CircleShape { Radius = 40, IsTrigger = true }, new(-120, 150));
        // Being static it captures nothing, so passing it to the cast needs no closure.
        static bool Counts(Collider trigger) => true;
        arena.Driver.Step();

        var leastGarbage = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var angle = -80f; angle <= 80; angle += 0.5f)
            {
                var direction = Vector2.UnitY.Rotated(angle);
                Physics.CircleCast(new(0, -500), Arena.Radius, direction, 3000, Layer.All, Counts, Time.Now, 10, out _);
            }

            // Taking the least of three rounds leaves out allocations that happen only once, such
            // as those of a first call.
            leastGarbage = Math.Min(leastGarbage, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        Assert.Equal(0, leastGarbage);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(-84)]
    public void ASeamBouncesLikeAFlatFace(float angle)
    {
        using var arena = new Arena();
        // The blocks leave a gap of 4 between x = -2 and x = 2, with their lower faces at y = 0. A
        // ball of radius 18 spans it.
        arena.Block(-52, 50);
        arena.Block(52, 50);
        var direction = Vector2.UnitY.Rotated(angle);
        for (var x = -4f; x <= 4; x += 0.25f)
        {
            // The aim is the point where the ball just touches the lower faces, and the start lies
            // 50 units back along the path.
            var ball = arena.Ball(new Vector2(x, -Arena.Radius) - direction * 50, direction);
            arena.Driver.Step(4);
            // A flat face turns only the y part around, so a normal tilted by a block's corner
            // would show up here.
            Assert.True(Vector2.Distance(direction * new Vector2(1, -1), ball.Node.Up) < 0.001f, $"{x}");
        }
    }

    [Fact]
    public void ACrowdedBoardLosesNoBallAndMakesNoGarbage()
    {
        using var arena = new Arena(900);
        var random = new Random(2);
        var shapes = Scatter(arena, random);
        var bar = arena.Put(new BoxShape { Size = new(240, 20) }, new(800, -800)).Node;
        var balls = Enumerable.Range(0, 300)
            .Select(i => arena.Ball(new(i * 5 - 750, -860), Vector2.UnitY.Rotated(random.Next(-80, 80))))
            .ToArray();
        var (before, roamed) = (new Vector2[balls.Length], new float[balls.Length]);
        var (leastGarbage, lost) = (long.MaxValue, 0);
        // The highest scale packs the most physics steps into each frame, so shapes jump about
        // while balls are on the move.
        Time.Scale = Time.MaxScale;

        while (Physics.StepCount < 100_000)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                // Turning the bar and moving one shape to a random place in each frame can bury
                // balls, which then have to get out again.
                bar.LocalRotation -= 24;
                var shape = shapes[random.Next(shapes.Count)].Node;
                shape.Position = new Vector2(random.Next(-880, 880), random.Next(-700, 880));
                arena.Driver.World.Frame(0.1f);
                for (var i = 0; i < balls.Length; i++)
                {
                    // Adds one for each ball found outside in each frame, so a ball that later
                    // returns still fails the test.
                    lost += arena.Holds(balls[i]) ? 0 : 1;
                    // Adds up straight lines between frames. A ball that was stuck would stay
                    // below the limit checked at the end, even though its velocity looked right.
                    roamed[i] += Vector2.Distance(before[i], balls[i].Node.Position);
                    before[i] = balls[i].Node.Position;
                }
            }

            leastGarbage = Math.Min(leastGarbage, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }

        Assert.Equal((0, 0), (lost, leastGarbage));
        Assert.All(balls, ball => Assert.Equal(Arena.Speed, ball.Velocity.Length(), 0.01));
        Assert.All(roamed, distance => Assert.True(distance > 100_000, $"{distance}"));
    }

    /// <summary>
    /// Lays out 150 shapes in 15 columns, 120 apart from x = -840, and 10 rows, 150 apart from y =
    /// -600. Of seven equally likely draws two give a box, two a triangle and three a circle, one
    /// of which is a trigger.
    /// </summary>
    private static List<Collider> Scatter(Arena arena, Random random) =>
    [
        .. Enumerable.Range(0, 150).Select(i => arena.Put<Collider>(
            random.Next(7) switch
            {
                < 2 => new BoxShape { Size = new(random.Next(30, 70), 50) },
                < 4 => new PolygonShape { Points = [new(-30, -30), new(-30, 30), new(30, -30)] },
                var kind => new CircleShape { Radius = 25, IsTrigger = kind == 6 },
            },
            new(i % 15 * 120 - 840, i / 15 * 150 - 600))),
    ];

    /// <summary>Moves and turns a node as far as its tween will have gone.</summary>
    private sealed class Glide(Node node, Tween tween, Vector2 shift, float turn) : IKnownMotion
    {
        /// <summary>
        /// Recorded when the object is made, so the node must already stand where its tween will
        /// begin.
        /// </summary>
        private readonly (Vector2 Position, float Rotation) _start = (node.LocalPosition, node.LocalRotation);

        public Tween Tween => tween;

        /// <summary>
        /// Scales the whole shift and turn by the tween's progress at that time. With a start at Y
        /// 300 and a shift of -500, progress 0.5 gives 50.
        /// </summary>
        public (Vector2 Position, float Rotation) PlacementAt(double time) =>
            (_start.Position + shift * tween.ProgressAt(time), _start.Rotation + turn * tween.ProgressAt(time));
    }
}
