namespace Gorvindle.Client.Wallet;

// The amounts of the day's and the week's activity withdrawals.
public sealed partial class redbagConfig
{
    private const float LeastActivityWithdrawal = 0.3f;

    /// <summary>In yuan; it grows with the player's average eCPM, and never falls below the least amount.</summary>
    public static float GetActiveRedBagMoney(eActiveBoxType type)
    {
        var factor = type switch
        {
            eActiveBoxType.eToDay => 60,
            eActiveBoxType.eWeek => 360,
            _ => 0,
        };
        var money = MathF.Max(
            LeastActivityWithdrawal, factor * PilkuWebConfig.GetECPMConfigVal(Data.i.AverageECPM) / 1000 * 0.1f);
        Log.Info("宝箱提现金额为：" + money);
        return money;
    }
}
