/*
 * Passes one contact to the components of a node that are running and implement the handler
 * interface for its kind; the rest are passed over silently.
 */
namespace Gorvindle.Engine;

/// <summary>Which handler a contact is for.</summary>
internal enum ContactKind
{
    Begin,
    Persist,
    Trigger,
}

/// <summary>Hands a contact to the running components of a node.</summary>
internal static class ContactDelivery
{
    public static void Tell(Node node, ContactKind kind, Contact contact)
    {
        var components = node.ComponentList;
        // Count is read again on each pass, so a component that a handler adds at the end is
        // reached too.
        for (var i = 0; i < components.Count; i++)
        {
            // Checked just before each call, since an earlier handler may have stopped this
            // component.
            if (components[i] is { IsRunning: true } component and not (Collider or BallBody))
            {
                Tell(component, kind, contact);
            }
        }
    }

    private static void Tell(Component component, ContactKind kind, Contact contact)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.Begin:
                    (component as IContactBeginHandler)?.WhenContactBegins(contact);
                    break;
                case ContactKind.Persist:
                    (component as IContactPersistHandler)?.WhenContactPersists(contact);
                    break;
                case ContactKind.Trigger:
                    (component as ITriggerHandler)?.WhenTriggerEntered(contact);
                    break;
            }
        }
        catch (Exception exception)
        {
            // A handler that throws is reported here, so the remaining components are still told
            // and the ball's step goes on.
            Diagnostics.Report(exception);
        }
    }
}
