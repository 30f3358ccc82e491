namespace Gorvindle.Client.Wallet;

/// <summary>What a game-side withdrawal was granted for.</summary>
public enum eWithDrawType
{
    eSeckill,
    eDirect,
    eStage,
    eDayActive,
    eWeekActive,
}

/// <summary>One game-side withdrawal in the player's history, with its time in Unix seconds and its yuan.</summary>
public sealed record WithDrawRecordInfo(eWithDrawType type, int time, float money);
