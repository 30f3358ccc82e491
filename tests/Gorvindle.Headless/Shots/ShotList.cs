using System.Reflection;

namespace Gorvindle.Headless;

/// <summary>The shots of one area of the game. Every implementation in this assembly is found by itself.</summary>
public interface IShotSource
{
    IEnumerable<Shot> Shots();
}

/// <summary>Every screen that the workbench photographs and the tests audit.</summary>
public static class ShotList
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. Assembly.GetExecutingAssembly().GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSource)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IShotSource)Activator.CreateInstance(type)!).Shots()),
    ];
}
