namespace Gorvindle.Client.Wallet;

/// <summary>A floating red bag; a tap bursts it and rolls a reward that is paid for with a video.</summary>
public sealed class BubbleItem : Component
{
    internal const float Diameter = 60;

    private static readonly Picture Film = Picture.Asset("art/icons/bubble");

    public void OnBubbleClick()
    {
        GEM.instance.OnEvent(GameEventEnum.HideBubbleItem, Node);
        CorvaneSDK.LevelReward(from: 1);
    }

    internal static void Build(Node root)
    {
        root.Sized(Diameter, Diameter).Add(new Image { Picture = Film });
        root.Icon(Icons.RedBag, Diameter * 0.64f).Turned(-12);
        root.Add<Button>().Clicked += root.Add<BubbleItem>().OnBubbleClick;
    }
}
