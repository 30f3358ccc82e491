/*
 * Scatters copies of one hidden bag over the node's rectangle and sends them on to the top bar's
 * icon. SetInit places the burst, asks for the icon's position through an event, and launches the
 * bags; OnPosBackCall takes the answer. When the last bag is done, the node is offered for
 * recycling, so one burst can be played many times.
 */
namespace Gorvindle.Client.UI;

/// <summary>A handful of red bags that spring from where they were won and fly to the top bar.</summary>
public sealed class FlyRedBag : MyBehaviour
{
    public int redbagCount { get; set; } = 10;

    public required Node redbagItem { get; init; }

    /// <summary>The top bar's icon, in this burst's own space.</summary>
    public Vector2 endPos { get; private set; }

    public static FlyRedBag Create(Node parent) =>
        CommonFunction.InstanceTemplate<FlyRedBag>(nameof(FlyRedBag), parent)!;

    public void SetInit(FlyRedBagArgs args)
    {
        Node.LocalPosition = args.startPos;
        redbagItem.Active = false;
        // The answer has to come back during this call, since Launch reads endPos at once;
        // otherwise the bags head for the endPos of an earlier play.
        GEM.instance.OnEvent(GameEventEnum.getTopbarPos, eCurrencyType.eRedbag);

        var arrived = 0;
        for (var i = 0; i < redbagCount; i++)
        {
            Launch().Then(() =>
            {
                // The bags share this counter, so with 10 of them only the tenth landing raises
                // the event.
                if (++arrived == redbagCount)
                {
                    GEM.instance.OnEvent(GameEventEnum.RecycleFlyRedbag, Node);
                }
            });
        }
    }

    protected override void RegistEvent() =>
        GEM.instance.AddEvent<GetTopBarPosArgs>(GameEventEnum.sendTopBarPos, OnPosBackCall);

    protected override void RemoveEvent() =>
        GEM.instance.RemoveEvent<GetTopBarPosArgs>(GameEventEnum.sendTopBarPos, OnPosBackCall);

    private void OnPosBackCall(GetTopBarPosArgs args)
    {
        if (args.type == eCurrencyType.eRedbag)
        {
            // The conversion depends on where this node is, which is why SetInit moves the node
            // before it asks.
            endPos = Node.ToLocal(Node.Root.ToWorld(args.pos));
        }
    }

    private Tween Launch()
    {
        var area = Node.Rect;
        var spot = new Vector2(Chance.Effects.Between(area.X, area.Right), Chance.Effects.Between(area.Y, area.Top));
        var bag = CommFun.CreateItem(redbagItem, Node).Scaled(0);
        bag.Active = true;
        // Half a second out while growing to half size, a 0.2 second rest and a 0.8 second flight
        // make 1.5 seconds in all.
        return new Sequence()
            .Append(bag.MoveTo(spot, 0.5f))
            .Join(bag.ScaleTo(0.5f, 0.5f))
            .Wait(0.2f)
            .Append(bag.MoveTo(endPos, 0.8f))
            .Then(bag.Destroy);
    }
}
