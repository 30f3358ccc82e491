using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Gorvindle.Engine;

/// <summary>
/// Compiles on a background thread the framework's generic code that the game's own code uses over value types, such
/// as a list of draw items or a query over pairs of numbers. The game's assemblies are compiled ahead, but code that
/// belongs to the framework cannot be compiled into them, so each such use was compiled the first time it ran: a
/// panel's first opening spent 2 to 7 ms of its frame on it. What runs only through a base class or an interface, such
/// as a query's iterator, is found from the objects that the code makes and the calls that it makes through them; the
/// game's own generic code is followed for each set of types that the code uses it with. First, it reads what the engine learns by reflection about each type of component, which hooks it overrides and
/// which fields a copy takes, which would otherwise be read as the first component of the type is made.
/// </summary>
public static class CodeAhead
{
    /// <summary>
    /// How far calls are followed into the framework: a query calls a helper that makes an iterator, whose methods
    /// are the ones that run.
    /// </summary>
    private const int Depth = 3;

    /// <summary>The most threads that compile at once, however many cores there are.</summary>
    private const int MostThreads = 4;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// What a loop, a spread or a copy calls of a sequence, often from the framework's code over reference types,
    /// which is not followed.
    /// </summary>
    private static readonly Type[] Walked =
        [typeof(IEnumerable<>), typeof(IEnumerator<>), typeof(IEnumerator), typeof(IDisposable)];

    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];
    private static readonly TaskCompletionSource Compiled = new(TaskCreationOptions.RunContinuationsAsynchronously);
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

    /// <summary>Done once what <see cref="Start"/> began has been compiled, or at once if it had nothing to do.</summary>
    public static Task Finished => Compiled.Task;

    /// <summary>
    /// Starts compiling, once in a run, what the assemblies' code uses, unless they were not compiled ahead: then
    /// everything is compiled on first use anyway.
    /// </summary>
    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref _isStarted, 1) == 1)
        {
            return;
        }

        if (!Array.TrueForAll(assemblies, IsCompiledAhead))
        {
            Compiled.TrySetResult();
            return;
        }

        var thread = new Thread(() =>
        {
            try
            {
                LearnComponents(assemblies);
                Compile(Math.Clamp(Environment.ProcessorCount / 4, 1, MostThreads), assemblies);
            }
            finally
            {
                Compiled.TrySetResult();
            }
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
    /// Compiles the framework's generic code over value types that the assemblies use, on this thread and as many
    /// more as asked: a player may open a panel before one thread is done.
    /// </summary>
    /// <returns>How many methods it compiled.</returns>
    public static int Compile(int threads, params Assembly[] assemblies)
    {
        var walk = new Walk(assemblies);
        var types = new ConcurrentQueue<Type>(
            assemblies.SelectMany(TypesOf).Where(static type => !type.ContainsGenericParameters));
        void FollowTypes()
        {
            while (types.TryDequeue(out var type))
            {
                walk.FollowAll(type);
            }
        }

        var helpers = Enumerable.Range(1, threads - 1)
            .Select(_ => new Thread(FollowTypes) { IsBackground = true, Priority = Thread.CurrentThread.Priority })
            .ToList();
        helpers.ForEach(static thread => thread.Start());
        FollowTypes();
        helpers.ForEach(static thread => thread.Join());

        walk.FollowDispatch();
        return walk.Compiled;
    }

    /// <summary>Compiles, on this thread, the framework's generic code over value types that a method uses.</summary>
    /// <param name="own">The assemblies whose code was compiled ahead, and is not compiled again.</param>
    internal static int Compile(MethodBase method, IReadOnlyCollection<Assembly> own)
    {
        var walk = new Walk(own);
        walk.Follow(method, 0);
        walk.FollowDispatch();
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
        method is { IsAbstract: false } && IsOverValueTypes(method, own);

    private static bool IsOverValueTypes(MethodBase method, IReadOnlyCollection<Assembly> own) =>
        method is { ContainsGenericParameters: false, DeclaringType: { } type }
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
        private readonly ConcurrentDictionary<MethodBase, bool> _seen = [];
        private readonly ConcurrentDictionary<(Type Made, int Depth), bool> _made = [];
        private readonly ConcurrentDictionary<Type, ConcurrentDictionary<MethodInfo, bool>> _dispatched = [];
        private int _compiled;

        public int Compiled => _compiled;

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
            foreach (var called in Called(method))
            {
                if (called is MethodInfo { IsVirtual: true } dispatched && IsOverValueTypes(dispatched, own))
                {
                    _dispatched.GetOrAdd(dispatched.DeclaringType!, static _ => new())[dispatched] = true;
                }

                if (IsWorthCompiling(called, own) && _seen.TryAdd(called, true))
                {
                    Prepare(called, depth);
                }
                else if (IsOwnInstance(called) && _seen.TryAdd(called, true))
                {
                    Follow(called, depth);
                }
            }
        }

        // The game's own generic code was compiled ahead once for all reference types; what it uses of the
        // framework depends on the types that it is used with, which only the code that uses it names.
        private bool IsOwnInstance(MethodBase method) =>
            method is { ContainsGenericParameters: false, DeclaringType: { } type }
            && own.Contains(type.Assembly)
            && (method.IsGenericMethod || type.IsConstructedGenericType);

        /// <summary>
        /// Compiles what runs of the objects that the followed code makes: the overrides and interface methods that
        /// it calls through their base classes and interfaces, such as the iterator that a query makes and a loop
        /// or a <c>ToArray</c> moves through. What those compile may make and call more, so it goes on until
        /// nothing is left.
        /// </summary>
        public void FollowDispatch()
        {
            for (var isDone = false; !isDone;)
            {
                isDone = true;
                foreach (var (made, depth) in _made.Keys.ToArray())
                {
                    try
                    {
                        foreach (var implementation in Implementations(made))
                        {
                            if (_seen.TryAdd(implementation, true))
                            {
                                Prepare(implementation, depth);
                                isDone = false;
                            }
                        }
                    }
                    catch (Exception exception) when (IsUnloadable(exception) || exception is NotSupportedException)
                    {
                        // A type that refers to what isn't there is left alone.
                        _made.TryRemove((made, depth), out _);
                    }
                }
            }
        }

        private IEnumerable<MethodBase> Implementations(Type made)
        {
            for (var type = made.BaseType; type is not null; type = type.BaseType)
            {
                foreach (var method in _dispatched.GetValueOrDefault(type)?.Keys.ToArray() ?? [])
                {
                    if (Override(made, type, method) is { } found && IsWorthCompiling(found, own))
                    {
                        yield return found;
                    }
                }
            }

            foreach (var contract in made.GetInterfaces())
            {
                var isWalked = Array.IndexOf(Walked, contract.IsGenericType ? contract.GetGenericTypeDefinition() : contract)
                    >= 0;
                var called = _dispatched.GetValueOrDefault(contract);
                if (called is null && !isWalked)
                {
                    continue;
                }

                var map = made.GetInterfaceMap(contract);
                for (var i = 0; i < map.InterfaceMethods.Length; i++)
                {
                    if ((isWalked || called!.ContainsKey(map.InterfaceMethods[i]))
                        && IsWorthCompiling(map.TargetMethods[i], own))
                    {
                        yield return map.TargetMethods[i];
                    }
                }
            }
        }

        /// <summary>The method that runs on a made object for a virtual method of one of its base classes.</summary>
        private static MethodInfo? Override(Type made, Type declaring, MethodInfo method)
        {
            var definition = method.GetBaseDefinition();
            for (var type = made; type != declaring && type is not null; type = type.BaseType)
            {
                if (Array.Find(type.GetMethods(Declared), candidate => candidate.IsVirtual
                        && candidate.GetBaseDefinition() == definition) is { } found)
                {
                    return found;
                }
            }

            return null;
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
                Interlocked.Increment(ref _compiled);
            }
            catch (Exception exception) when (IsUnloadable(exception)
                || exception is InvalidOperationException or NotSupportedException or InvalidProgramException)
            {
                return;
            }

            if (method is ConstructorInfo { DeclaringType: { IsConstructedGenericType: true } made }
                && !own.Contains(made.Assembly))
            {
                _made.TryAdd((made, depth), true);
            }

            if (depth < Depth)
            {
                Follow(method, depth + 1);
            }
        }
    }
}
