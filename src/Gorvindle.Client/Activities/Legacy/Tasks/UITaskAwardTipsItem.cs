namespace Gorvindle.Client.Activities;

/// <summary>Where a box was tapped and which box it is: what the award tips need to show themselves.</summary>
public sealed record BoxAwardTipsArgs(Vector2 showPos, ActiveBoxInfo info);

/// <summary>One award in a box's tip: its picture and its count.</summary>
public sealed class UITaskAwardTipsItem : Component
{
    public required Image awardImage { get; init; }

    public required Label awardLabel { get; init; }

    public void UpdateItem(eActiveBoxAwardType type, int awardVal)
    {
        CommonFunction.SetSprite(awardImage, $"icon_active_{(int)type}");
        awardLabel.Text = $"x{awardVal}";
    }
}
