namespace Gorvindle.Client.Wallet;

/// <summary>Pays a red bag into the game-side purse, logs it and refreshes the bars.</summary>
internal static class CashCredit
{
    public static void Pay(float yuan, adlogT source)
    {
        redbagConfig.updateCurrentMoney(yuan);
        aliyuData.Instance?.sendCashlog(aliyuData.CashSaved, source, yuan);
        DispathMethod.dispathEvent(ImageSkillNum.BUTTOMSKILLREFRESH, false);
        GEM.instance.OnEvent(GameEventEnum.updateTopBar);
    }
}
