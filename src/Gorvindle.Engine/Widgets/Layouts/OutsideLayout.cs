namespace Gorvindle.Engine;

/// <summary>Marks a child that its parent's layout leaves where it is, such as a background or a badge.</summary>
public sealed class OutsideLayout : Component
{
    internal static bool IsLaidOut(Node child) => child.Active && child.Get<OutsideLayout>() is null;
}
