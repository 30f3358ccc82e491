using System.Diagnostics.CodeAnalysis;

namespace Gorvindle.Engine;

/// <summary>Something that can be destroyed while references to it remain: a node or a component.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>A node, or something that stands for one, so that either can be placed and sized.</summary>
public interface IHasNode
{
    Node Node { get; }
}

/// <summary>The test for references that may be unset or stale.</summary>
public static class MortalExtensions
{
    /// <summary>Set and not destroyed. An inactive object is alive.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };
}
