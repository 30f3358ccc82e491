/*
 * Stores a saved amount, applies one change through redbagConfig and checks the resulting balance.
 */
namespace Gorvindle.Client.Tests.Wallet;

public sealed class CashStoreTests
{
    /// <summary>
    /// 250 comes back as 2.5 while 100 stays. A change that would reach 100 is dropped, so 99.5 +
    /// 0.5 stays 99.5, but 99.5 + 0.25 gives 99.75.
    /// </summary>
    [Theory]
    [InlineData(250, 0, 2.5f)]
    [InlineData(100, 0, 100)]
    [InlineData(99.5f, 0.5f, 99.5f)]
    [InlineData(99.5f, 0.25f, 99.75f)]
    public void The_balance_is_kept_from_passing_a_hundred(float saved, float change, float expected)
    {
        using var player = Player.StartEmpty();
        Saver.RedBagNum = saved;

        new Node("Store").Add<redbagConfig>();
        redbagConfig.updateCurrentMoney(change);

        Assert.Equal(expected, redbagConfig.getRealMoney());
    }
}
