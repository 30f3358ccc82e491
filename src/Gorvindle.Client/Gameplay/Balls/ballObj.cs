namespace Gorvindle.Client.Gameplay;

/// <summary>A ball. It always faces the way it flies, at one speed, and remembers the last brick that it hit.</summary>
public sealed class ballObj : Component, IContactBeginHandler
{
    private const int NoBrick = -1;

    /// <summary>Flatter than this, a ball would cross the board almost for ever.</summary>
    private const float LevelSlope = 0.06f;
    private const int LevelBouncesAllowed = 4;

    private int _levelBounces;

    public BallBody m_rigidbody2d => field ??= Node.Require<BallBody>();

    public int curCollisionID { get; set; } = NoBrick;

    /// <summary>The ball of a contact; null when the other object is not one.</summary>
    public static ballObj? Of(Contact contact) =>
        contact.Other.Layer == ChessData.BallLayer ? contact.Other.Get<ballObj>() : null;

    public void ForgetLastBrick() => curCollisionID = NoBrick;

    public void Launch(Vector2 direction)
    {
        Node.LocalPosition = Vector2.Zero;
        Node.Tag = ChessData.defaultTag;
        Node.Active = true;
        m_rigidbody2d.Wake();
        Fly(direction);
        ForgetLastBrick();
        _levelBounces = 0;
    }

    public void Fly(Vector2 direction)
    {
        Node.Up = direction;
        m_rigidbody2d.Velocity = direction.Normalized() * ChessData.ballSpeed;
    }

    public void Bounce(Vector2 normal) => Fly(Vector2.Reflect(Node.Up, normal));

    public void Stop()
    {
        m_rigidbody2d.Velocity = Vector2.Zero;
        m_rigidbody2d.Sleep();
    }

    /// <summary>The walls; bricks and the floor see to their own contacts.</summary>
    public void WhenContactBegins(Contact contact)
    {
        if (contact.Other.Layer != ChessData.WallLayer)
        {
            return;
        }

        var hitNoBrick = curCollisionID == NoBrick;
        ForgetLastBrick();
        if (Vector2.Dot(Node.Up, contact.Normal) <= 0)
        {
            Bounce(contact.Normal);
            _levelBounces = hitNoBrick && Math.Abs(Node.Up.Y) < LevelSlope ? _levelBounces + 1 : 0;
            if (_levelBounces > LevelBouncesAllowed)
            {
                Fly(Node.Up with { Y = -2 * LevelSlope });
            }
        }
    }
}
