/*
 * Sets up a driver with a walled square and gives the physics tests short ways to fill it. Put
 * makes a node on the canvas for a component, Block and Ball build on it, and Holds tells whether
 * a ball is still inside. Feeler hands contacts to delegates, where an unset one is simply
 * skipped.
 */
namespace Gorvindle.Engine.Tests;

/// <summary>A world with four thin walls around the origin, to put shapes and balls in.</summary>
internal sealed class Arena : IDisposable
{
    public const float Radius = 18;
    /// <summary>
    /// A ball at this speed travels 32 units in a physics step.
    /// </summary>
    public const float Speed = 10;

    public Arena(float half = 500)
    {
        Half = half;
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var size = side.X == 0 ? new Vector2(2 * half, 2) : new Vector2(2, 2 * half);
            // The walls are 2 thick and centred one unit beyond half, so their inner faces lie
            // exactly at half.
            Put(new BoxShape { Size = size }, side * (half + 1)).Node.Layer = Layer.Named("Env");
        }
    }

    public Driver Driver { get; } = Driver.StartEmpty();

    public float Half { get; }

    public T Put<T>(T component, Vector2 position)
        where T : Component => new Node(typeof(T).Name, Driver.Canvas) { Position = position }.Add(component);

    public BoxShape Block(float x, float y) => Put(new BoxShape { Size = new(100) }, new(x, y));

    public BallBody Ball(Vector2 position, Vector2 direction) =>
        Put(new BallBody { Radius = Radius, Velocity = direction.Normalized() * Speed }, position);

    /// <summary>
    /// Allows one unit of overlap with a wall: with a half of 500 the centre must stay within 483.
    /// </summary>
    public bool Holds(BallBody ball) =>
        Vector2.LessThanAll(Vector2.Abs(ball.Node.Position), new Vector2(Half - Radius + 1));

    public void Dispose() => Driver.Dispose();
}

/// <summary>Passes its node's contacts on to a test.</summary>
internal sealed class Feeler : Component, IContactBeginHandler, IContactPersistHandler, ITriggerHandler
{
    public Action<Contact>? Began { get; set; }

    public Action<Contact>? Persisted { get; set; }

    public Action<Contact>? Entered { get; set; }

    public void WhenContactBegins(Contact contact) => Began?.Invoke(contact);

    public void WhenContactPersists(Contact contact) => Persisted?.Invoke(contact);

    public void WhenTriggerEntered(Contact contact) => Entered?.Invoke(contact);
}
