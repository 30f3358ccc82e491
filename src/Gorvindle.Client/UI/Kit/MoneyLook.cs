namespace Gorvindle.Client.UI;

/// <summary>The pictures that stand for money: red bags in cash mode, stars in points mode.</summary>
public static class MoneyLook
{
    public static bool IsPoints => CorvaneSDK.Config is { isScoreModel: true };

    public static Picture Token => IsPoints ? Icons.Points : Icons.RedBag;

    public static Picture Reward => IsPoints ? Icons.Gift : Icons.RedBagOpen;
}
