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
            ball.Sleep();
        };

        for (var angle = -85f; angle <= 85; angle += 0.37f)
        {
            var direction = Vector2.UnitY.Rotated(angle);
            Assert.True(Physics.CircleCast(origin, Arena.Radius, direction, 3000, Layer.All, out var hit));
            (met, ball.Node.Position, ball.Velocity) = (null, origin, direction * Arena.Speed);
            ball.Wake();
            arena.Player.WaitUntil(() => met is not null);

            var (contact, centre) = met!.Value;
            Assert.Same(hit.Collider.Node, contact.Other);
            Assert.True(Vector2.Distance(hit.Centroid, centre) < 0.25f, $"{angle}: {hit.Centroid}, {centre}");
            Assert.True(Vector2.Distance(hit.Normal, contact.Normal) < 0.01f, $"{angle}");
        }

        Assert.True(Physics.CircleCast(origin, Arena.Radius, Vector2.UnitY, 3000, Layer.Named("Env"), out var top));
        Assert.Equal(1800 - 2 * Arena.Radius, top.Distance, 0.01);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(-84)]
    public void ASeamBouncesLikeAFlatFace(float angle)
    {
        using var arena = new Arena();
        arena.Brick(-52, 50);
        arena.Brick(52, 50);
        var direction = Vector2.UnitY.Rotated(angle);
        for (var x = -4f; x <= 4; x += 0.25f)
        {
            var ball = arena.Ball(new Vector2(x, -Arena.Radius) - direction * 50, direction);
            arena.Player.Step(4);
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
        Time.Scale = Time.MaxScale;

        while (Physics.StepCount < 100_000)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                bar.LocalRotation -= 24;
                var shape = shapes[random.Next(shapes.Count)].Node;
                shape.Position = new Vector2(random.Next(-880, 880), random.Next(-700, 880));
                arena.Player.World.Frame(0.1f);
                for (var i = 0; i < balls.Length; i++)
                {
                    lost += arena.Holds(balls[i]) ? 0 : 1;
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
}
