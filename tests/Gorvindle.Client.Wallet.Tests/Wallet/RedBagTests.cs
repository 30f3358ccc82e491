/*
 * Checks the wallet behind CorvaneSDK.RedBag: which range a random bag is drawn from, how balances
 * are added, spent and stored, and whether the shipped configuration can be played through. The
 * Wallet property reads the SDK's current object at every use, so a test must start its player
 * first. Tests that need fixed ranges then pass a configuration string to init before drawing.
 */
namespace Gorvindle.Client.Tests.Wallet;

public sealed class RedBagTests
{
    private const string Amounts = "3000;58;10;2500;86400;0,30,50;500,10,20;500,1,2;5,1;6,1,2,3;2000,5,1";

    private static RedBag Wallet => CorvaneSDK.RedBag;

    /// <summary>
    /// The ranges are the "limit,min,max" entries, and the first limit above the balance wins: -1
    /// takes 0,30,50 and 0 takes 500,10,20, not the later entry for 500. Entries with two or four
    /// fields play no part. At 500 the entry 2000,5,1 applies with its bounds swapped, and 2500,
    /// above every limit, still gets that last one.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, 50)]
    [InlineData(0, 10, 20)]
    [InlineData(500, 1, 5)]
    [InlineData(2500, 1, 5)]
    public void ARandomBagComesFromTheFirstRangeAboveTheBalance(int balance, int min, int max)
    {
        using var player = Player.StartPlaying();
        Wallet.init(Amounts);
        // The difference is assigned because the setter adds to the balance.
        Wallet.Balance = balance - Wallet.Balance;

        var draws = Enumerable.Range(0, 500).Select(_ => Wallet.getAmount()).ToList();

        Assert.Equal((min, max), (draws.Min(), draws.Max()));
    }

    [Fact]
    public void ExplicitAmountsAreAppliedAndStoredWithoutAConfiguration()
    {
        using var player = Player.StartPlaying();
        Wallet.AddBalance(RedBag.ResetMarker);
        Wallet.init("1;2;3;4");

        Assert.Null(Wallet.Config);
        Assert.Equal(300, Wallet.AddBalance(300));
        // The return value is the amount added, not the new balance, which is 300 here.
        Assert.Equal(0, Wallet.AddBalance(0));
        Assert.True(Wallet.AddBalance(EShopType.Balance, -100, isShowTips: false));
        Assert.False(Wallet.IsFull());
        // A new object must read 300 - 100 = 200 from the store.
        Assert.Equal(200, new RedBag().Balance);
    }

    [Fact]
    public void APaymentMayEmptyABalanceButNotOverdrawIt()
    {
        using var player = Player.StartPlaying();
        Wallet.AddGold(50);
        Wallet.AddDiamond(49);

        Assert.True(Wallet.AddBalance(EShopType.Gold, -50, isShowTips: true));
        Assert.False(Wallet.AddBalance(EShopType.Diamond, -50, isShowTips: true));
        Assert.Equal((0, 49), (Wallet.Gold, Wallet.Diamond));
    }

    [Fact]
    public void TheShippedBagsCoverTheFirstRungAtOnceAndLastUntilTheTarget()
    {
        using var player = Player.StartPlaying();
        var config = Wallet.Config!;

        Assert.True(config.InitialAmount + config.ProbabilityPool.First().Value.Min >= 30);
        Assert.True(config.CriticalAmount >= config.TargetAmount);
        // Bounds the slowest case, in which every bag pays the smallest minimum.
        Assert.InRange(config.TargetAmount / config.ProbabilityPool.Values.Min(range => range.Min), 1, 500);
    }
}
