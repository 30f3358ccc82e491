namespace Gorvindle.Client.Activities;

/// <summary>A task from the four cells of a line of the "DailyTask" table, with the player's progress on it.</summary>
public sealed class DailyTask(IReadOnlyList<string> cells)
{
    public int ID { get; } = CommonFunction.ConvertInt(cells[0]);

    public string textStr { get; } = cells[1];

    public int taskNum { get; } = CommonFunction.ConvertInt(cells[2]);

    public string rewardTypeNum { get; } = cells[3];

    public int doNum
    {
        get => LocalData.GetInt("completeTask" + ID);
        set => LocalData.SetInt("completeTask" + ID, value);
    }

    public bool isGot
    {
        get => LocalData.GetBool("TaskGot" + ID);
        set => LocalData.SetBool("TaskGot" + ID, value);
    }

    public bool isComplete => doNum >= taskNum;
}
