/*
 * Turns a play event into a burst taken from a pool, and a recycle event into a hidden burst put
 * back there. FlyRedBag raises the second event itself once its last bag has landed, so the pool
 * refills without this class watching the flights.
 */
namespace Gorvindle.Client.UI;

/// <summary>The layer that plays bursts of red bags, and keeps the finished ones for the next time.</summary>
public sealed class CanvasAnimCtrl : MyBehaviour
{
    public const string TemplateName = "CanvasAnimCrtl";

    private const int poolCount = 3;

    public required Node redbagParent { get; init; }

    public ObjPool? redbagPool { get; private set; }

    public static CanvasAnimCtrl Create() =>
        CommonFunction.InstanceTemplate<CanvasAnimCtrl>(TemplateName, LayerControl.LayerAnimUI)!;

    protected override void RegistEvent()
    {
        GEM.instance.AddEvent<FlyRedBagArgs>(GameEventEnum.PlayFlyRedBag, Play);
        GEM.instance.AddEvent<Node>(GameEventEnum.RecycleFlyRedbag, Recycle);
    }

    protected override void RemoveEvent()
    {
        GEM.instance.RemoveEvent<FlyRedBagArgs>(GameEventEnum.PlayFlyRedBag, Play);
        GEM.instance.RemoveEvent<Node>(GameEventEnum.RecycleFlyRedbag, Recycle);
    }

    private void Play(FlyRedBagArgs args)
    {
        if (redbagPool is null)
        {
            // The pool must be assigned before the loop, because Recycle does nothing while it is
            // null.
            redbagPool = new ObjPool();
            for (var i = 0; i < poolCount; i++)
            {
                Recycle(FlyRedBag.Create(redbagParent).Node);
            }
        }

        // When the pool has none to give, an extra burst is made, and it joins the pool when it is
        // recycled.
        var burst = redbagPool.Get()?.Require<FlyRedBag>() ?? FlyRedBag.Create(redbagParent);
        burst.Node.Active = true;
        burst.SetInit(args);
    }

    private void Recycle(Node burst) => redbagPool?.Put(burst.Hidden());
}
