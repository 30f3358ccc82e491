namespace Gorvindle.Client.UI;

// Positions are points of the world. A reward is credited before it flies; the callback only tells the counters, and
// so it runs even without the overlay.
public sealed partial class UIMgr
{
    private const int FewItems = 10;
    private const int ManyItems = 15;

    public void ShowMulRedBagAni(float amount, Vector2 originPos, Vector2 targetPos, Action? callback = null) =>
        FlyOn<MulRedBagAniCompt>(
            MulRedBagAniCompt.NodeName,
            overlay => overlay.doAction(ItemsFor(amount), originPos, targetPos, callback),
            callback);

    public void ShowMulRedBagAniByShopType(
        EShopType _type, float amount, Vector2 originPos, Vector2 targetPos, Action? callback = null)
    {
        var count = amount is > 1 and < ManyItems ? (int)amount : ItemsFor(amount);
        FlyOn<MulRedBagAniCompt>(
            MulRedBagAniCompt.NodeName,
            overlay => overlay.doActionByShopType(_type, amount, count, originPos, targetPos, callback),
            callback);
    }

    /// <summary>The icon alone decides what flies; the prop's type has no effect.</summary>
    public void ShowReceivePropAni(
        int propType, int receiveCount, Vector2 targetPos, Picture? propIcon, Action? callback = null) =>
        FlyOn<ReceivePropAniCompt>(
            ReceivePropAniCompt.NodeName,
            overlay => overlay.doAction(receiveCount, targetPos, propIcon, callback),
            callback);

    private static int ItemsFor(double amount) => amount < 0.58 ? FewItems : ManyItems;

    private void FlyOn<T>(string overlayName, Action<T> fly, Action? otherwise)
        where T : Component
    {
        if (root?.Find(overlayName)?.Get<T>() is { } overlay)
        {
            fly(overlay);
        }
        else
        {
            otherwise?.Invoke();
        }
    }
}
