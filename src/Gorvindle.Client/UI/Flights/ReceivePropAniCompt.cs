namespace Gorvindle.Client.UI;

/// <summary>The overlay on which copies of a received prop's icon burst out and fly to its button.</summary>
public sealed class ReceivePropAniCompt : Component
{
    public const string NodeName = "ReceivePropAni";
    public const string ItemTemplate = "PropItem";

    private static readonly Vector2 Origin = new(0, 300);

    private readonly RewardSwarm list = new(ItemTemplate);

    public int itemNum { get; set; } = 8;

    /// <summary>The target is a point of the world.</summary>
    public void doAction(int receiveCount, Vector2 targetPos, Picture? propIcon, Action? callback = null)
    {
        var count = Math.Clamp(receiveCount, 1, itemNum);
        Node.Active = true;
        Node.BringToFront();
        list.Fly(Node, itemNum, count, Origin, Node.ToLocal(targetPos));
        foreach (var item in list.Items.Take(count))
        {
            item.Require<Image>().Picture = propIcon ?? Icons.Gift;

            // Only a texture has a size of its own; drawn art would fill the screen.
            item.Size = propIcon is Texture ? propIcon.Size : new Vector2(FlightTemplates.ItemSize);
        }

        RewardSwarm.AfterLanding(count, callback);
    }
}
