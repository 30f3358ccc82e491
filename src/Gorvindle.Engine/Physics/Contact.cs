namespace Gorvindle.Engine;

/// <summary>A touch between a ball and a collider, as one of the two sees it.</summary>
/// <param name="Other">The node on the other side.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">From the other node into the one that is told.</param>
public readonly record struct Contact(Node Other, Vector2 Point, Vector2 Normal);

/// <summary>A component, on a ball or on a solid collider, that is told when the two meet.</summary>
public interface IContactBeginHandler
{
    void WhenContactBegins(Contact contact);
}

/// <summary>A component, on a ball or on a solid collider, that is told while the two stay in touch.</summary>
public interface IContactPersistHandler
{
    void WhenContactPersists(Contact contact);
}

/// <summary>A component, on a ball or on a trigger, that is told when the ball enters the trigger.</summary>
public interface ITriggerHandler
{
    void WhenTriggerEntered(Contact contact);
}
