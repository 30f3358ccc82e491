/*
 * Checks that static fields can be put back to their initial values, using nested classes of this
 * test as the state to be reset.
 */
namespace Gorvindle.Client.Tests;

public class StaticStateTests
{
    [Fact]
    public void ResetGivesTheStateOfANewProcess()
    {
        var assembly = typeof(Manager).Assembly;
        StaticState.Reset(assembly);
        (Manager.Count, Manager.Speed, Holder<Manager>.Instance) = (5, 1, new Manager());
        Manager.Names.Add("left over");

        StaticState.Reset(assembly);

        Assert.Equal((0, 10), (Manager.Count, Manager.Speed));
        Assert.Equal(["first"], Manager.Names);
        Assert.Null(Holder<Manager>.Instance);
    }

    private sealed class Manager
    {
        /// <summary>
        /// The field is readonly but its list is not, so the reset must undo the added entry too.
        /// </summary>
        public static readonly List<string> Names = ["first"];
        public static int Count;
        public static int Speed = 10;
    }

    /// <summary>
    /// Statics of a generic class exist per type argument.
    /// </summary>
    private static class Holder<T>
    {
        public static T? Instance;
    }
}
