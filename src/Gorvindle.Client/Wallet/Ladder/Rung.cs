namespace Gorvindle.Client.Wallet;

/// <summary>A stored row of the rung table, in which the position and the data index have changed places.</summary>
public sealed record Rung(string[] Row)
{
    /// <summary>Both the position and the data index of the daily surprise.</summary>
    public const int Surprise = 0;

    private const int LargeAmount = 10000;

    /// <summary>The rows by position; null when the table is missing or unreadable.</summary>
    public static SortedDictionary<int, string[]>? Table => CorvaneSDK.Config?.RedBagTasksConfig();

    public int Position => Number(0);

    /// <summary>In fen.</summary>
    public int Amount => Number(1);

    public string ActId => Row[5];

    public string AwardId => Row[6];

    /// <summary>Shown in place of the amount, unless empty.</summary>
    public string Caption => Row[7];

    /// <summary>The rung's id towards the server.</summary>
    public int DataIndex => Number(11);

    public bool IsLarge => Amount >= LargeAmount;

    /// <summary>0 when the rung has no such task.</summary>
    public int Target(int task) => Number(2 + task) + (UserInfo.ins.IsHightRisk ? Number(8 + task) : 0);

    public bool IsMet(int task) => CommFun.GetStepTaskProgByType(task) >= Target(task);

    private int Number(int cell) => CommFun.Str2Int(Row[cell]);
}
