namespace Gorvindle.Client.Gameplay;

/// <summary>The points of an attempt at which its record is sent.</summary>
public enum LevelMilestone
{
    TYPE_ENTER = 1,
    TYPE_WIN,
    TYPE_FAIL,
    TYPE_RETRY,
}

/// <summary>One attempt at a stage. The counts of bricks take in only those that balls can wear down.</summary>
public sealed record LevelLogInfo(int stageId, int totalBrick, int remainBrick)
{
    public int useTime { get; init; }

    public int shotCount { get; set; }

    public int useProp1 { get; set; }

    public int useProp2 { get; set; }

    public int useProp3 { get; set; }

    public int useProp4 { get; set; }
}

/// <summary>Keeps the record of the current attempt, and hands it to the log service at each milestone.</summary>
public sealed class LevelLogManager : SingleInstance<LevelLogManager>
{
    private long startTime;

    public LevelLogInfo info { get; private set; } = new(0, 0, 0);

    public static long GetTimeStamp() => Platform.UtcNow.ToUnixTimeMilliseconds();

    public void EnterGame(int stageId, int totalChess, int remainChess)
    {
        startTime = GetTimeStamp();
        info = new LevelLogInfo(stageId, totalChess, remainChess);
        Send(LevelMilestone.TYPE_ENTER, remainChess);
    }

    public void AddShot() => info.shotCount++;

    public void AddUseProp(ePropType type) => _ = type switch
    {
        ePropType.eBomb => info.useProp1++,
        ePropType.eTwoShoot => info.useProp2++,
        ePropType.eRainBow => info.useProp3++,
        ePropType.eFlywheel => info.useProp4++,
        _ => 0,
    };

    public void GameWin() => Send(LevelMilestone.TYPE_WIN, 0);

    public void GameLose(int remainChess) => Send(LevelMilestone.TYPE_FAIL, remainChess);

    public void GameRestart(int remainChess) => Send(LevelMilestone.TYPE_RETRY, remainChess);

    private void Send(LevelMilestone milestone, int remainChess)
    {
        info = info with { useTime = (int)((GetTimeStamp() - startTime) / 1000), remainBrick = remainChess };
        aliyuData.Instance?.sendLevellog(milestone, info);
    }
}
