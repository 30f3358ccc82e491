using System.Runtime.CompilerServices;

namespace Gorvindle.Engine.Tests;

internal static class PlainOptions
{
    /// <summary>The engine's tests run no game, so the options of a plain world are in force from the start.</summary>
    [ModuleInitializer]
    internal static void Apply() => EngineOptions.Apply(Driver.PlainOptions);
}
