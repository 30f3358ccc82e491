namespace Gorvindle.Client.Activities;

/// <summary>A tier row of the older hour-kill window: its yuan, the sign-in streak that unlocks it, and its mark.</summary>
public sealed class UIHourKillItem : Component
{
    public required Node lockImage { get; init; }

    public required Node select { get; init; }

    public required Label moneyLabel { get; init; }

    public required Label signDesLabel { get; init; }

    public HourKillInfo? info { get; private set; }

    public bool isLock => info?.isLock ?? true;

    public HourKillInfo? KillInfo => info;

    public void UpdateItem(HourKillInfo tier)
    {
        info = tier;
        select.Active = false;
        moneyLabel.Text = MoneyText.Of(tier.money);
        signDesLabel.Text = Locale.Pick(
            $"连续签到{tier.continueSignDay}天",
            tier.continueSignDay > 0 ? $"{tier.continueSignDay}-day streak" : "Open to all");
        lockImage.Active = tier.isLock;
    }

    public void SetSelect(bool isSelect) => select.Active = isSelect;
}
