using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Gorvindle.Engine;

/// <summary>
/// Compiles on a background thread the framework's generic code that the game's own code uses over value types, such
/// as a list of draw items or a query over pairs of numbers. The game's assemblies are compiled ahead, but code that
/// belongs to the framework cannot be compiled into them, so each such use was compiled the first time it ran: a
/// panel's first opening spent 2 to 7 ms of its frame on it. What runs only through an interface, such as the methods
/// of a query's iterator, the runtime does not compile before it is called; that is still compiled on first use.
/// First, it reads what the engine learns by reflection about each type of component, which hooks it overrides and
/// which fields a copy takes, which would otherwise be read as the first component of the type is made.
/// </summary>
public static class CodeAhead
{
    /// <summary>
    /// How far calls are followed into the framework: a query calls a helper that makes an iterator, whose methods
    /// are the ones that run.
    /// </summary>
    private const int Depth = 3;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];
    private static int _isStarted;

    static CodeAhead()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is OpCode code)
            {
                (code.Size == 1 ? OneByte : TwoByte)[code.Value & 0xFF] = code;
            }
        }
    }

    /// <summary>
    /// Starts compiling, once in a run, what the assemblies' code uses, unless they were not compiled ahead: then
    /// everything is compiled on first use anyway.
    /// </summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (!Array.TrueForAll(assemblies, IsCompiledAhead) || Interlocked.Exchange(ref _isStarted, 1) == 1)
        {
            return;
        }

        var thread = new Thread(() =>
        {
            LearnComponents(assemblies);
            Compile(assemblies);
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code compiled ahead",
        };
        thread.Start();
    }

    /// <summary>Reads, on this thread, what the engine needs to know of every type of component in the assemblies.</summary>
    /// <returns>How many types it read.</returns>
    public static int LearnComponents(params Assembly[] assemblies)
    {
        var learned = 0;
        foreach (var type in assemblies.SelectMany(TypesOf))
        {
            if (type is not { IsAbstract: false, ContainsGenericParameters: false }
                || !type.IsSubclassOf(typeof(Component)))
            {
                continue;
            }

            try
            {
                Component.Learn(type);
                Cloner.Learn(type);
                learned++;
            }
            catch (Exception exception) when (IsUnloadable(exception))
            {
                // A type that refers to what isn't there is read, and fails, when it is first made, as before.
            }
        }

        return learned;
    }

    /// <summary>
    /// Compiles, on this thread, the framework's generic code over value types that the assemblies use.
    /// </summary>
    /// <returns>How many methods it compiled.</returns>
    public static int Compile(params Assembly[] assemblies)
    {
        var walk = new Walk(assemblies);
        foreach (var assembly in assemblies)
        {
            foreach (var type in TypesOf(assembly))
            {
                if (!type.ContainsGenericParameters)
                {
                    walk.FollowAll(type);
                }
            }
        }

        return walk.Compiled;
    }

    /// <summary>Compiles, on this thread, the framework's generic code over value types that a method uses.</summary>
    /// <param name="own">The assemblies whose code was compiled ahead, and is not compiled again.</param>
    internal static int Compile(MethodBase method, IReadOnlyCollection<Assembly> own)
    {
        var walk = new Walk(own);
        walk.Follow(method, 0);
        return walk.Compiled;
    }

    /// <summary>The framework's generic methods over value types that a method calls or makes objects with.</summary>
    internal static IEnumerable<MethodBase> Uses(MethodBase method, IReadOnlyCollection<Assembly> own)
    {
        foreach (var called in Called(method))
        {
            if (IsWorthCompiling(called, own))
            {
                yield return called;
            }
        }
    }

    private static bool IsCompiledAhead(Assembly assembly)
    {
        try
        {
            using var file = File.OpenRead(assembly.Location);
            using var reader = new PEReader(file);
            return reader.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception exception) when (exception is IOException or BadImageFormatException or ArgumentException
            or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Where(static method => !method.IsGenericMethodDefinition)
            .Concat<MethodBase>(type.GetConstructors(Declared))
            .Where(static method => !method.IsAbstract);

    private static bool IsWorthCompiling(MethodBase method, IReadOnlyCollection<Assembly> own) =>
        method is { ContainsGenericParameters: false, IsAbstract: false, DeclaringType: { } type }
        && !own.Contains(type.Assembly)
        && (HasValueType(method.IsGenericMethod ? method.GetGenericArguments() : [])
            || (type.IsConstructedGenericType && HasValueType(type.GetGenericArguments())));

    // Code over reference types is shared by all of them and was compiled ahead with the framework.
    private static bool HasValueType(Type[] arguments) => Array.Exists(arguments, static type => type.IsValueType);

    /// <summary>The methods that a method's code calls, points to or makes objects with.</summary>
    private static IEnumerable<MethodBase> Called(MethodBase method)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or BadImageFormatException)
        {
            code = null;
        }

        if (code is null)
        {
            return [];
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var called = new List<MethodBase>();
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == 0xFE && at + 1 < code.Length ? TwoByte[code[at + 1]] : OneByte[code[at]];
            at += Math.Max(1, (int)op.Size);
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } target)
            {
                called.Add(target);
            }

            at += OperandSize(op, code, at);
        }

        return called;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (IsUnloadable(exception))
        {
            return null;
        }
    }

    private static bool IsUnloadable(Exception exception) => exception is ArgumentException or TypeLoadException
        or BadImageFormatException or MissingMemberException or FileNotFoundException or FileLoadException;

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= code.Length => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };

    /// <summary>Follows calls from the game's methods into the framework, compiling each method found once.</summary>
    private sealed class Walk(IReadOnlyCollection<Assembly> own)
    {
        private readonly HashSet<MethodBase> _seen = [];

        public int Compiled { get; private set; }

        public void FollowAll(Type type)
        {
            try
            {
                foreach (var method in MethodsOf(type))
                {
                    Follow(method, 0);
                }
            }
            catch (Exception exception) when (IsUnloadable(exception))
            {
                // A type that refers to what isn't there is left alone.
            }
        }

        public void Follow(MethodBase method, int depth)
        {
            foreach (var used in Uses(method, own))
            {
                if (_seen.Add(used))
                {
                    Prepare(used, depth);
                }
            }
        }

        private void Prepare(MethodBase method, int depth)
        {
            try
            {
                var typeArguments =
                    method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : [];
                var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
                var instantiation = typeArguments.Concat(methodArguments).Select(static type => type.TypeHandle);
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation]);
                Compiled++;
            }
            catch (Exception exception) when (IsUnloadable(exception)
                || exception is InvalidOperationException or NotSupportedException or InvalidProgramException)
            {
                return;
            }

            if (depth < Depth)
            {
                Follow(method, depth + 1);
            }
        }
    }
}
