namespace Gorvindle.Client.Wallet;

/// <summary>A single red bag that shows its amount, then flies to the cash label.</summary>
public sealed class moveHongbao : Component
{
    public float FlyTime { get; set; } = 2;

    public float waitTime { get; set; } = 1;

    public Label text { get; set; } = null!;

    public void moveToRedPos(Vector2 endPos, float money)
    {
        text.Text = MoneyText.Of(money);
        new Sequence().Wait(waitTime).Append(Node.MoveToWorld(endPos, FlyTime)).OwnedBy(Node).Then(Node.Destroy);
    }

    internal static void Build(Node root)
    {
        root.Icon(Icons.RedBag, 150);
        root.Add(new moveHongbao { text = root.Number("", 54, 0).At(0, -108) });
    }
}
