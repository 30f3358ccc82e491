namespace Gorvindle.Client.Wallet;

/// <summary>The handler of a sign-in button that stands apart from the bottom bar.</summary>
public sealed class MainBtn : MyBehaviour
{
    public void onClick_Sign() => CorvaneSDK.OpenSignView();
}
