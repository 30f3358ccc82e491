using System.Reflection;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Gorvindle.Headless;

/// <summary>
/// Gives the client the static state of a new process: every static field is zeroed and every static initialiser runs
/// again. This asks two things of the client. A static initialiser only makes plain objects and never needs a
/// world; and a <c>static readonly</c> array is a constant table, since the JIT may remember its address.
/// </summary>
public static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Assembly, List<Type>> TypesByAssembly = [];

    public static unsafe void Reset(Assembly assembly)
    {
        if (!TypesByAssembly.TryGetValue(assembly, out var types))
        {
            types = TypesByAssembly[assembly] = TypesWithState(assembly);
            types.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        }

        foreach (var type in types)
        {
            var writable = type.GetFields(Statics).Where(field => field is { IsLiteral: false, IsInitOnly: false });
            foreach (var field in writable)
            {
                field.SetValue(null, null);
            }

            // Reflection refuses to run an initialiser twice, so it is called by its address.
            if (type.TypeInitializer is { } initializer)
            {
                ((delegate*<void>)initializer.MethodHandle.GetFunctionPointer())();
            }
        }
    }

    private static List<Type> TypesWithState(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Concat(ClosedGenerics(assembly.ManifestModule))
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsGenerated(type))
            .Where(type => type.GetFields(Statics).Any(field => !field.IsLiteral))
            .Distinct(),
    ];

    private static bool IsGenerated(Type type) => type.FullName!.Split('[')[0].Contains('<');

    /// <summary>
    /// Each use such as <c>Singleton&lt;Game&gt;</c> has statics of its own; the metadata lists them all.
    /// </summary>
    private static unsafe IEnumerable<Type> ClosedGenerics(Module module)
    {
        System.Reflection.Metadata.AssemblyExtensions.TryGetRawMetadata(module.Assembly, out var blob, out var length);
        var count = new System.Reflection.Metadata.MetadataReader(blob, length).GetTableRowCount(TableIndex.TypeSpec);
        return Enumerable.Range(1, count).Select(row => Resolve(module, row)).OfType<Type>();
    }

    private static Type? Resolve(Module module, int row)
    {
        try
        {
            return module.ResolveType(MetadataTokens.GetToken(MetadataTokens.EntityHandle(TableIndex.TypeSpec, row)));
        }
        catch (ArgumentException)
        {
            // It mentions a type parameter, so it is not one type.
            return null;
        }
    }
}
