/*
 * Checks that generic code can be found and compiled before its first use, and that components can
 * be read ahead on another thread. The compile tests run a warmed method and a twin left cold
 * through CompiledDuring, which counts the methods the runtime compiles for each on the current
 * thread. The twins do the same work over different value types, because the runtime compiles
 * generic code separately for each value type; sharing a type would warm both.
 */
using System.Reflection;
using System.Runtime;

namespace Gorvindle.Engine.Tests;

public sealed class CodeAheadTests
{
    private static readonly Assembly[] Own = [typeof(CodeAheadTests).Assembly];

    [Fact]
    public void FindsTheFrameworksGenericCodeThatIsUsedOverValueTypesOnly()
    {
        var uses = CodeAhead.Uses(Method(nameof(Weighed)), Own).Select(Describe).ToList();

        Assert.Contains("Enumerable.Select[ValueTuple`2,Int32]", uses);
        Assert.Contains("List`1[ValueTuple`2].Add", uses);
        // Weighed also loops over a List of strings, but generic code over reference types is
        // shared between them, so it must not be listed.
        Assert.DoesNotContain(uses, use => use.Contains("String", StringComparison.Ordinal));
    }

    [Fact]
    public void CodeCompiledAheadIsNotCompiledAgainOnFirstUse()
    {
        Assert.True(CodeAhead.Compile(Method(nameof(Warmed)), Own) > 0);

        // Each counts the method itself and its iterator's methods; the one left cold also compiles the query.
        CompiledDuring(() => 31);
        // 2 * 5 + 3 * 7 = 31, the sum that CompiledDuring expects of each run.
        var warmed = CompiledDuring(() => Warmed([new Warm(2), new Warm(3)], [5, 7]));
        var cold = CompiledDuring(() => Cold([new Chilled(2), new Chilled(3)], [5, 7]));
        Assert.True(warmed + 2 <= cold, $"{warmed} methods compiled on first use when warmed, {cold} when not");
    }

    [Fact]
    public void WhatRunsOnlyThroughAnInterfaceOrAnOwnGenericTypeIsCompiledAhead()
    {
        Assert.True(CodeAhead.Compile(Method(nameof(Reached)), Own) > 0);

        // The query's iterator is reached only through the interfaces that the spread and the loop call, and the
        // dictionary's key type only through the own generic table that it is used with.
        var warmed = CompiledDuring(() => Reached([new Reach(7), new Reach(24)]));
        var cold = CompiledDuring(() => Unreached([new Unreach(7), new Unreach(24)]));
        Assert.True(warmed + 20 <= cold, $"{warmed} methods compiled on first use when warmed, {cold} when not");
    }

    [Fact]
    public async Task NothingWaitsForCodeThatIsCompiledOnFirstUseAnyway()
    {
        // The tests' own assembly is not compiled ahead, so there is nothing to compile ahead for it.
        CodeAhead.Start(Own);

        await CodeAhead.Finished.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
    }

    [Fact]
    public void AComponentReadAheadOnAnotherThreadRunsAndIsCopiedAsIfReadOnFirstUse()
    {
        var learned = 0;
        var thread = new Thread(() => learned = CodeAhead.LearnComponents(Own));
        thread.Start();
        // Join makes sure that the other thread has finished and that its write to learned is seen
        // here.
        thread.Join();
        Assert.True(learned > 0);

        using var driver = Driver.StartEmpty();
        var counter = new Node("counter").Add<FrameCounter>();
        driver.Step(2);
        var copy = counter.Node.Clone().Require<FrameCounter>();
        driver.Step();
        // The clone takes over the count of 2 and both then run one more frame, so 3 in the copy
        // proves that its state was copied and that it is updated itself.
        Assert.Equal((3, 3), (counter.Frames, copy.Frames));
    }

    /// <summary>
    /// Finds private static methods only; a name that matches none gives null and fails at its
    /// first use.
    /// </summary>
    private static MethodInfo Method(string name) =>
        typeof(CodeAheadTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    private static string Describe(MethodBase method)
    {
        var type = method.DeclaringType!;
        var owner = type.IsGenericType ? $"{type.Name}[{Names(type.GetGenericArguments())}]" : type.Name;
        var arguments = method.IsGenericMethod ? $"[{Names(method.GetGenericArguments())}]" : "";
        return $"{owner}.{method.Name}{arguments}";

        static string Names(Type[] types) => string.Join(",", types.Select(static t => t.Name));
    }

    /// <summary>
    /// Counts the current thread's compilations alone, so tests running in parallel do not disturb
    /// the result. The check of the sum makes sure that the work was really done.
    /// </summary>
    private static int CompiledDuring(Func<int> run)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal(31, run());
        return (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }

    /// <summary>
    /// Is read through reflection and not run: its body is the sample, with a List and a Select
    /// over a value tuple beside a List of strings.
    /// </summary>
    private static int[] Weighed(List<string> names)
    {
        var pairs = new List<(int Id, float Weight)>();
        foreach (var name in names)
        {
            pairs.Add((name.Length, 1));
        }

        return [.. pairs.Select(static pair => pair.Id * 2)];
    }

    private static int Warmed(Warm[] values, int[] counts)
    {
        var total = 0;
        foreach (var (value, count) in values.Zip(counts))
        {
            total += value.Amount * count;
        }

        return total;
    }

    private static int Cold(Chilled[] values, int[] counts)
    {
        var total = 0;
        foreach (var (value, count) in values.Zip(counts))
        {
            total += value.Amount * count;
        }

        return total;
    }

    /// <summary>
    /// Passes its rows as a lazy query, so the query's iterator runs only when Keyed loops over it
    /// through IEnumerable.
    /// </summary>
    private static int Reached(Reach[] values)
    {
        var total = 0;
        foreach (var (amount, _) in Keyed<Reach>.Of(values.Select(static value => (value.Amount, value))))
        {
            total += amount;
        }

        return total;
    }

    private static int Unreached(Unreach[] values)
    {
        var total = 0;
        foreach (var (amount, _) in Keyed<Unreach>.Of(values.Select(static value => (value.Amount, value))))
        {
            total += amount;
        }

        return total;
    }

    /// <summary>Keeps its rows by a value-typed key, as tables of rows do.</summary>
    private static class Keyed<TRow>
    {
        public static (int Key, TRow Row)[] Of(IEnumerable<(int Key, TRow Row)> rows)
        {
            var byKey = new SortedDictionary<int, TRow>();
            foreach (var (key, row) in rows)
            {
                // The indexer overwrites, so of two rows with the same key the later one stays;
                // the result comes out in ascending key order.
                byKey[key] = row;
            }

            return [.. byKey.Select(static pair => (pair.Key, pair.Value))];
        }
    }

    private sealed class FrameCounter : Component
    {
        public int Frames { get; private set; }

        protected override void EachFrame() => Frames++;
    }

    /// <summary>
    /// Warm and Chilled, like Reach and Unreach, have the same shape but are separate types, so
    /// that compiling for one leaves the other cold.
    /// </summary>
    private readonly record struct Warm(int Amount);

    private readonly record struct Chilled(int Amount);

    private readonly record struct Reach(int Amount);

    private readonly record struct Unreach(int Amount);
}
