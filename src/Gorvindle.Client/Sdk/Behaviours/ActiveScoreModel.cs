namespace Gorvindle.Client.Sdk;

/// <summary>Swaps some nodes for others when it starts in points mode.</summary>
public sealed class ActiveScoreModel : Component
{
    public Node[] ShowItems { get; set; } = [];

    public Node[] HideItems { get; set; } = [];

    protected override void WhenStarted()
    {
        if (CorvaneSDK.Config is { isScoreModel: true })
        {
            Array.ForEach(ShowItems, item => item.Active = true);
            Array.ForEach(HideItems, item => item.Active = false);
        }
    }
}
