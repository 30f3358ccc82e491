/*
 * Offers a red-bag bubble on a timer or on the AddRedBagBubble event, both through
 * OnAddRedbagBubble. Bubbles come from a small pool, made on first need and refilled when a tapped
 * bubble raises HideBubbleItem with its node. At most initCount can float at once.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>Floats a red-bag bubble every so often, each in a place of its own along this node's width.</summary>
public sealed class RedBagDubble : Component
{
    private const float Interval = 20;
    private const float PulseSeconds = 0.4f;

    private ObjPool? dubblePool;
    private Routine? generateIE;

    public int initCount { get; set; } = 3;

    protected override void WhenEnabled()
    {
        // Stops the earlier routine so that two timers cannot run side by side.
        generateIE?.Stop();
        generateIE = StartRoutine(Generate());
        GEM.instance.AddEvent(GameEventEnum.AddRedBagBubble, OnAddRedbagBubble);
        GEM.instance.AddEvent<Node>(GameEventEnum.HideBubbleItem, OnHideBubble);
    }

    protected override void WhenDisabled()
    {
        GEM.instance.RemoveEvent(GameEventEnum.AddRedBagBubble, OnAddRedbagBubble);
        GEM.instance.RemoveEvent<Node>(GameEventEnum.HideBubbleItem, OnHideBubble);
    }

    /// <summary>
    /// One loop takes 1.2 s: 0.4 growing, 0.4 holding, 0.4 shrinking.
    /// </summary>
    private static void Pulse(Node bubble) => new Sequence()
        .Append(bubble.Scaled(0.95f).ScaleTo(1.05f, PulseSeconds))
        .Wait(PulseSeconds)
        .Append(bubble.ScaleTo(0.95f, PulseSeconds))
        .Looped()
        .Ambient()
        .OwnedBy(bubble);

    private IEnumerator<Wait> Generate()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            OnAddRedbagBubble();
        }
    }

    private void OnAddRedbagBubble()
    {
        if (CorvaneSDK.Config is not { IsOpenRedBag: true })
        {
            return;
        }

        // Made only once the config allows bubbles, so initCount counts as it stands at that
        // moment.
        dubblePool ??= MakePool();
        if (Data.i.isShowBubble)
        {
            // Nothing is added when the pool has no bubble left to give.
            dubblePool.Get()?.Active = true;
        }
    }

    private void OnHideBubble(Node bubble) => dubblePool?.Put(bubble.Hidden());

    private ObjPool MakePool()
    {
        var pool = new ObjPool();
        for (var i = 0; i < initCount; i++)
        {
            var bubble = CommonFunction.InstanceTemplate(ResourceId.bubble_item, Node)!;
            // Centres each bubble in an equal share of the width: three land at -1/3, 0 and 1/3 of
            // it from the middle. The place is never changed afterwards.
            pool.Put(bubble.At(Node.Size.X * ((i + 0.5f) / initCount - 0.5f), 0).Hidden());
            Pulse(bubble);
        }

        return pool;
    }
}
