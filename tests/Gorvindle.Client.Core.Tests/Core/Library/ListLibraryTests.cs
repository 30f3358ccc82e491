/*
 * Covers the helpers for progress steps, thresholds, lists, maps of lists and flags. They work on
 * plain values, so no Player is needed. Many cases pass null, empty or repeated input, because
 * callers get a defined result for these instead of a failure, apart from an empty threshold list.
 */
using static Gorvindle.Client.Core.CommonFunction;

namespace Gorvindle.Client.Tests;

public sealed class ListLibraryTests
{
    /// <summary>
    /// Five steps sit at 0, 0.25, 0.5, 0.75 and 1, so 0.99 is still on step 3 and only a full 1
    /// reaches step 4. Progress below zero has reached none and gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.24f, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.99f, 3)]
    [InlineData(1, 4)]
    [InlineData(-0.1f, -1)]
    public void AProgressFallsOnTheLastStepItHasReached(float progress, int step) =>
        Assert.Equal(step, IsProgressDistribute(progress, 5));

    [Fact]
    public void StepsChangeOnlyAcrossTheirEdges()
    {
        Assert.Equal([0, 0.5f, 1], CountDistribute(3));
        Assert.Equal([0], CountDistribute(1));
        // With edges 0.25 apart, 0.3 and 0.4 share step 1, while going from 0.2 to 0.3 crosses an
        // edge. The Inc variant ignores the same crossing downwards.
        Assert.False(IsProgressDifferent(0.3f, 0.4f, 5));
        Assert.True(IsProgressDifferentInc(0.2f, 0.3f, 5));
        Assert.False(IsProgressDifferentInc(0.3f, 0.2f, 5));
    }

    /// <summary>
    /// Each gap between thresholds gets an equal share of the progress, whatever its width. For 25
    /// in 0, 10, 30 that is 0.5 for the first gap plus 15/20 of the other half, or 0.875. Values
    /// past the end stay at 1.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 0.25f)]
    [InlineData(10, 0, 0.5f)]
    [InlineData(25, 1, 0.875f)]
    [InlineData(30, 2, 1)]
    [InlineData(99, 2, 1)]
    public void ThresholdsGiveTheIndexReachedAndAShareOfTheWay(float value, int index, float progress)
    {
        Assert.Equal(index, GetIndexByList([10, 20, 30], value));
        Assert.Equal(progress, GetProgressByList([0, 10, 30], value), 0.0001f);
    }

    [Fact]
    public void AnEmptyThresholdListIsAnError() =>
        Assert.Throws<ArgumentException>(() => GetProgressByList([], 1));

    [Fact]
    public void ListsTakeAPresentItemOnceAndLeaveOthersUntouched()
    {
        // A destroyed object counts as absent although its reference is not null.
        var dead = new Gone();
        List<object> list = ["a"];
        AddList(list, "a");
        AddList(list, null);
        AddList(list, dead);
        AddList(null, "b");
        Assert.Equal(["a"], list);
        Assert.False(IsTargetNotNull("a", dead));
        Assert.True(IsTargetNotNull("a", 1));

        List<int>? merged = [3, 1];
        // Keeps the first list in hand to show that MergeList puts a new list in the ref variable
        // and leaves the old one unchanged.
        var original = merged;
        MergeList([1, 2, 2, 4], ref merged);
        Assert.Equal([3, 1, 2, 4], merged);
        Assert.Equal([3, 1], original);

        // RemoveList drops what the second list holds and keeps other repeats; RemoveListTiem
        // drops each occurrence of the one item.
        Assert.Equal([1, 1, 3], RemoveList([1, 2, 1, 3], [2]));
        Assert.Equal([2, 3], RemoveListTiem([1, 2, 1, 3], 1));
        // One shared item is enough here, while IsContainsListList2 needs the whole second list,
        // which an empty one meets trivially.
        Assert.True(IsContainsListList([1, 2], [2, 9]));
        Assert.True(IsContainsListList2([1, 2, 3], [3, 1]));
        Assert.True(IsContainsListList2([1], Array.Empty<int>()));
        Assert.False(IsContainsListList2([1], [1, 5]));
    }

    [Fact]
    public void MapsOfListsAndFlagListsAddOnceAndRemoveOnlyWhatTheyHold()
    {
        Dictionary<string, List<int>> map = [];
        AddDicList("k", 1, map);
        AddDicList("k", 1, map);
        RemoveDicList("absent", 1, map);
        Assert.Equal([1], map["k"]);
        Assert.False(map.ContainsKey("absent"));
        // Taking the last item leaves the key with an empty list.
        RemoveDicList("k", 1, map);
        Assert.Empty(map["k"]);

        List<string>? flags = null;
        Assert.False(IsListFlag("a", flags));
        // The result tells whether the flag was already set, so the first call gives false,
        // creates the list and sets the flag, and the second gives true.
        Assert.Equal((false, true), (IsSetListFlag("a", ref flags), IsSetListFlag("a", ref flags)));
        SetListFlag("a", ref flags);
        Assert.Equal(["a"], flags);
        Assert.True(IsObjectLength(new List<object?> { 1, null }, 2));
        Assert.False(IsObjectLength(new List<int> { 1, 2 }, 1));
    }

    [Fact]
    public void NumberListsAreDealtSortedAndStretched()
    {
        // Items are dealt round in turn, as cards are, so the first lists get the extra ones.
        Assert.Equal([[1, 4], [2, 5], [3]], SplitListInt([1, 2, 3, 4, 5], 3));
        Assert.Equal([5, 3, 3, 1], ListOrderbyDescending([3, 1, 5, 3]));

        var steps = new Dictionary<int, int> { [2] = 10, [3] = 20, [9] = 99 };
        // The start is left out and the end counted: going from 1 to 3 adds steps 2 and 3, 10 + 20
        // = 30.
        Assert.Equal(30, AcrossStep(1, 3, steps));
        Assert.Equal(0, AcrossStep(3, 3, steps));

        // Stretching keeps the order and gives the extra places to the earlier items: 3 items over
        // 8 places come out as 3, 3 and 2.
        Assert.Equal([2, 2, 2, 5, 5, 5, 7, 7], ChangeList([2, 5, 7], 8));
        Assert.Empty(ChangeList([], 3));
        Assert.Empty(ChangeList([1], 0));

        Dictionary<int, int> map = new() { [5] = 1, [3] = 1 };
        Assert.Equal([4, 2, 2, 2], ChangeList2(map, 4));
        Assert.Equal([0, 0], ChangeList2([], 2));
        // The added 30 is the sum of steps 2 and 3; the 99 under key 9 plays no part.
        Assert.Equal([4 + 30, 2 + 30, 2], ChangeList3(map, steps, 3));
    }

    /// <summary>
    /// Stands for an object that is still referenced after its destruction.
    /// </summary>
    private sealed class Gone : IMortal
    {
        public bool IsDestroyed => true;
    }
}
