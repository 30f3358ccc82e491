namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    /// <summary>The wallet, which loads its balances when it is first asked for.</summary>
    public static RedBag RedBag => field ??= new RedBag();
}
