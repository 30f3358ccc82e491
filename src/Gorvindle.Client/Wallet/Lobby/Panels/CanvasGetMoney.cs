namespace Gorvindle.Client.Wallet;

/// <summary>The popup that shows the cash that an older window has just put into the game-side purse.</summary>
public sealed class CanvasGetMoney : MyBehaviour
{
    private bool _isClosing;

    public required Label moneyLabel { get; init; }

    /// <summary>Says that the purse was full, so that nothing was added.</summary>
    public required Node fullNote { get; init; }

    public float Money { get; private set; }

    public static CanvasGetMoney Create() =>
        CommonFunction.InstanceTemplate<CanvasGetMoney>(ResourceId.CanvasGetMoney, LayerControl.LayerWindowUI)!;

    /// <summary>Shows and records the yuan that were really credited; 0 when the purse took nothing.</summary>
    public void SetInit(eSaveRedBagType type, float money)
    {
        Money = money;
        moneyLabel.Text = MoneyText.Of(money);
        fullNote.Active = money <= 0;
        if (money > 0)
        {
            Data.i.AddGetRedBagRecord(type, money);
            aliyuData.Instance?.sendCashlog(aliyuData.CashSaved, Source(type), money);
        }
    }

    public void OnCloseClick()
    {
        if (!_isClosing && this.IsAlive())
        {
            _isClosing = true;
            PanelClose();
        }
    }

    private static adlogT Source(eSaveRedBagType type) => type switch
    {
        eSaveRedBagType.eSpin => adlogT.adlog_spin,
        eSaveRedBagType.eSign => adlogT.adlog_dailycash,
        _ => adlogT.adlog_dailytask,
    };
}
