namespace Gorvindle.Engine;

/// <summary>
/// Marks running state that a clone must not share. A field so marked, or holding a type so marked, keeps the value
/// that the constructor gave it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>Marks a plain class that is part of the component holding it, so that a clone gets its own copy.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClonedWithOwnerAttribute : Attribute;
