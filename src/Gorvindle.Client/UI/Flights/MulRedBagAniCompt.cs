/*
 * Flies items across the overlay in two ways that both end in Fly. doAction sends red bags at
 * once; doActionByShopType first shows a label with the amount, and its goods take off updateTime
 * seconds later. Calls that fall within one such span share a set of labels, which isNeedUpdate
 * and updateIndex keep track of. The timers and the label tweens are unscaled, so they run on
 * while the game's time stands still.
 */
using System.Globalization;

namespace Gorvindle.Client.UI;

/// <summary>The overlay that flies red bags, or a shop's goods, from one point of the world to another.</summary>
public sealed class MulRedBagAniCompt : Component
{
    public const string NodeName = "MulRedBagAni";
    public const string ItemTemplate = "RedBagItem";

    private const float LabelPitch = 220;

    private static readonly Vector2 TargetDrop = new(0, 50);

    private readonly RewardSwarm list = new(ItemTemplate);
    private readonly Dictionary<EShopType, RewardSwarm> dict = [];
    private bool isNeedUpdate = true;
    private int updateIndex;

    public required Node mask { get; init; }

    /// <summary>The picture and amount that announce each kind of reward.</summary>
    public required Dictionary<EShopType, Node> RewardLabels { get; init; }

    public int itemNum { get; set; } = 8;

    /// <summary>The seconds in which rewards gather on screen before they fly.</summary>
    public float updateTime { get; set; } = 2;

    public void doAction(int receiveCount, Vector2 originPos, Vector2 targetPos, Action? callback = null)
    {
        mask.Active = false;
        ComeForward();
        Fly(list, receiveCount, originPos, targetPos, callback);
    }

    public void doActionByShopType(
        EShopType type, float amount, int receiveCount, Vector2 originPos, Vector2 targetPos, Action? callback = null)
    {
        ComeForward();
        mask.Active = true;
        // The first call of a span clears the old labels, and later ones add to them until the
        // timer sets isNeedUpdate again. With updateTime at 2, calls at 0 and 0.5 s show their
        // labels together, and their goods fly at 2 and 2.5 s.
        if (isNeedUpdate)
        {
            isNeedUpdate = false;
            Timers.After(updateTime, () => isNeedUpdate = true, unscaled: true);
            ClearLabels();
        }

        updateIndex++;
        Announce(type, amount);
        Timers.After(updateTime, TakeOff, unscaled: true);

        void TakeOff()
        {
            mask.Active = false;
            ClearLabels();
            // A kind keeps the swarm of its first take-off for later flights. The name must match
            // a template from FlightTemplates.Items.
            dict.TryAdd(type, new RewardSwarm($"{type}"));
            Fly(dict[type], receiveCount, originPos, targetPos, callback);
        }
    }

    protected override void WhenWoken() => EventMgr.ins.register(EVENT_KEY.AB_CHANGED, OnBundleChanged, this);

    protected override void WhenDestroyed() => EventMgr.ins.unRegister(EVENT_KEY.AB_CHANGED, OnBundleChanged, this);

    private void OnBundleChanged(EventParam? _) => list.Discard();

    private void ComeForward()
    {
        Node.Active = true;
        Node.BringToFront();
    }

    /// <summary>
    /// Both points arrive as points of the world and become the overlay's own only here, at
    /// take-off. The flight ends 50 units below the target.
    /// </summary>
    private void Fly(RewardSwarm swarm, int count, Vector2 originPos, Vector2 targetPos, Action? callback)
    {
        RewardSwarm.AfterLanding(itemNum, callback);
        swarm.Fly(Node, itemNum, count, Node.ToLocal(originPos), Node.ToLocal(targetPos) - TargetDrop);
    }

    private void ClearLabels()
    {
        updateIndex = 0;
        foreach (var label in RewardLabels.Values)
        {
            label.Active = false;
        }
    }

    private void Announce(EShopType type, float amount)
    {
        if (!RewardLabels.TryGetValue(type, out var label))
        {
            return;
        }

        label.Scaled(0).Active = true;

        // The overlay is older than the choice between cash and points.
        label.Find("Icon")!.Require<Image>().Picture = FlightTemplates.PictureOf(type);
        label.GetInTree<Label>()!.Text = type == EShopType.Balance
            ? MoneyText.Digits(amount)
            : amount.ToString(CultureInfo.InvariantCulture);
        // updateIndex was raised before this, so the first label of a span pops up after 0.1 s and
        // the second after 0.2 s. The scale of 0 keeps each one unseen until its turn.
        new Sequence()
            .Wait(updateIndex * 0.1f)
            .Append(label.ScaleTo(1.3f, 0.1f))
            .Append(label.ScaleTo(1, 0.05f))
            .Unscaled();
        LineUpLabels();
    }

    /// <summary>
    /// Centres each row of up to three labels. Three stand at x -220, 0 and 220 with y 80; a fourth
    /// stands alone at x 0, y -228. Places follow RewardLabels and not the order of the calls, so a
    /// new label can shift those already showing.
    /// </summary>
    private void LineUpLabels()
    {
        foreach (var (row, labels) in RewardLabels.Values.Where(label => label.Active).Chunk(3).Index())
        {
            for (var i = 0; i < labels.Length; i++)
            {
                labels[i].At((i - (labels.Length - 1) / 2f) * LabelPitch, 80 - row * 1.4f * LabelPitch);
            }
        }
    }
}
