namespace Gorvindle.Client.Wallet;

/// <summary>The button of the newer balance panel, which checks the next rung after every video too.</summary>
public sealed class RedBagBtnNewCompt() : BalanceButton(PanelDefined.RedBagBalanceNewPanel)
{
    protected override (string Key, Action<EventParam?> Handler)[] Listeners =>
        [.. base.Listeners, (EVENT_KEY.UPDATE_DAILY_ADCT, onAutoOpenBalanceView)];

    protected override bool OpenWhatIsDue(string? hiddenPanel, bool allowsPopups)
    {
        if (RuntimeData.NeedOpenBalanceId != NoRung && hiddenPanel != PanelName)
        {
            OpenForWaitingRung();
            RuntimeData.NeedOpenBalanceId = NoRung;
        }

        return false;
    }
}
