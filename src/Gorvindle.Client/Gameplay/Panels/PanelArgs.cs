namespace Gorvindle.Client.Gameplay;

/// <summary>What the result panel shows.</summary>
public sealed record StagePassArgs(int curStageNum, bool isPass, int totalScore, int getGoldNum);

/// <summary>What the pause panel shows.</summary>
public sealed record PauseArgs(int curStageNum, int totalScore);
