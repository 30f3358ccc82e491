/*
 * Tests the random pickers without a fixed seed. Assertions therefore state either what must hold
 * for any draw, or what fails only with negligible probability over many draws. Keep the draw
 * counts high and the bounds wide when changing them, or the tests will start to fail by chance.
 */
using static Gorvindle.Client.Core.CommonFunction;

namespace Gorvindle.Client.Tests;

public sealed class PickLibraryTests : IDisposable
{
    /// <summary>
    /// Enough that an even choice among three items practically never misses one: the chance is
    /// about (2/3) to the power 400.
    /// </summary>
    private const int Draws = 400;
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void DrawsWithoutPuttingBackGiveDistinctItemsAndAskingForAllKeepsTheOrder()
    {
        int[] list = [1, 2, 3, 4, 5, 6];
        // Asking for as many items as there are, or more, returns them unshuffled.
        Assert.Equal(list, RandomListByList(list, 6));
        Assert.Equal(list, RandomListByList(list, 9));
        for (var i = 0; i < 50; i++)
        {
            var some = RandomListByList(list, 3);
            Assert.Equal(3, some.Distinct().Intersect(list).Count());
            Assert.Equal(list, RandomDisturbList(list).Order());
        }

        // Six items have 720 orders, so 50 shuffles that gave 10 or fewer different ones would
        // mean the shuffle hardly works.
        var orders = Enumerable.Range(0, 50).Select(_ => string.Concat(RandomDisturbList(list))).Distinct();
        Assert.True(orders.Count() > 10);
    }

    [Fact]
    public void EveryItemAndValueCanBeDrawnAndNothingIsAnError()
    {
        var items = Enumerable.Range(0, Draws).Select(_ => RandomItemByList(["a", "b", "c"])).ToHashSet();
        var values = Enumerable.Range(0, Draws)
            .Select(_ => RandomDicValue(new Dictionary<int, string> { [7] = "x", [8] = "y" })).ToHashSet();
        // Sorted first, because a set promises no order.
        Assert.Equal(["a", "b", "c"], items.Order());
        Assert.Equal(["x", "y"], values.Order());

        Assert.Throws<ArgumentException>(() => RandomItemByList(Array.Empty<int>()));
        Assert.Throws<ArgumentException>(() => RandomDicValue(new Dictionary<int, int>()));
        Assert.Throws<ArgumentException>(() => RandomIndexByWeight([]));
        Assert.Throws<ArgumentException>(() => RandomKeyByWeight(new Dictionary<string, int>()));
    }

    [Fact]
    public void WeightsOfZeroAreNeverDrawnAndOnlyTheLastKeyTakesWhatTheProbabilitiesLeave()
    {
        for (var i = 0; i < Draws; i++)
        {
            // Zero weights stand before, after and on both sides of the only positive one, so a
            // slip at either boundary would show.
            Assert.Equal(1, RandomIndexByWeight2([0, 5, 0]));
            Assert.Equal(2, RandomIndexByWeight([0, 0, 3]));
            Assert.Equal("b", RandomKeyByWeight(new Dictionary<string, int> { ["a"] = 0, ["b"] = 2, ["c"] = 0 }));
            Assert.Equal(1, RandomIdxByDict(new Dictionary<int, float> { [1] = 1, [2] = 0 }, 1));
        }

        // Key 1 has probability 1 out of a total of 2, and the unclaimed half goes to the last
        // key, 3, never to key 2. About 200 of the 400 draws should be key 1; the bounds are 133
        // and 266.
        var split = Enumerable.Range(0, Draws)
            .Select(_ => RandomIdxByDict(new Dictionary<int, float> { [1] = 1, [2] = 0, [3] = 0 }, 2)).ToList();
        Assert.Equal([1, 3], split.Distinct().Order());
        Assert.InRange(split.Count(key => key == 1), Draws / 3, Draws * 2 / 3);
        // Each entry is the running sum over the total of 4: 1/4, 1/4 and 4/4.
        Assert.Equal([0.25f, 0.25f, 1], ListIntToProgress([1, 0, 3]));
    }

    [Fact]
    public void ChancesAndSwingsStayInTheirRange()
    {
        for (var i = 0; i < Draws; i++)
        {
            Assert.True(RandomSucceed(100));
            Assert.False(RandomSucceed(-1));
            Assert.InRange(RandomSwing(10, 2), 8, 12);
        }

        // A swing of zero returns the value itself.
        Assert.Equal(10, RandomSwing(10, 0));
        var heads = Enumerable.Range(0, Draws).Count(_ => RandomSucceed(50));
        Assert.InRange(heads, Draws / 3, Draws * 2 / 3);
    }
}
