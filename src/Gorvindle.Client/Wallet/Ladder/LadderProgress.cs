namespace Gorvindle.Client.Wallet;

/// <summary>How far the player has climbed the withdraw ladder, apart from any panel that shows it.</summary>
public static class LadderProgress
{
    public static int NextIndex => Storage.getInt(LOCALKEY.RED_TX_INDEX) + 1;

    public static bool IsSignedToday => RingStorage.day.getBool(LOCALKEY.IS_BALANCE_SGINED);

    /// <summary>The daily surprise has ended for good, or is taken for today.</summary>
    public static bool IsSurpriseOver()
    {
        if (RuntimeData.IsSurpriseRedBagTimeOut())
        {
            return true;
        }

        if (CorvaneSDK.StepData is { GetSurpriseLastTime: not 0 and var taken }
            && DataTimeHelper.GetTimeBySec(taken).Day == DataTimeHelper.ServerTimeDate().Day)
        {
            RingStorage.day.setBool(LOCALKEY.RED_TX_DAYLY_SP, true);
        }

        return RingStorage.day.getBool(LOCALKEY.RED_TX_DAYLY_SP);
    }

    /// <summary>The rung lies behind the player and cannot be offered.</summary>
    public static bool IsSpent(Rung rung) =>
        rung.DataIndex == Rung.Surprise ? IsSurpriseOver() : rung.DataIndex < NextIndex;

    /// <summary>Books a paid rung, here and on the server.</summary>
    public static void Record(int dataIndex)
    {
        RingStorage.day.addInt(LOCALKEY.RED_DAY_TX_CT);
        if (dataIndex == Rung.Surprise)
        {
            RingStorage.day.setBool(LOCALKEY.RED_TX_DAYLY_SP, true);
        }
        else
        {
            CorvaneSDK.StepData?.AddStep(dataIndex, 0);
            Storage.setInt(LOCALKEY.RED_TX_INDEX, dataIndex);
        }

        CorvaneSDK.SyncIns.postStepStatus(null, dataIndex);
    }
}
