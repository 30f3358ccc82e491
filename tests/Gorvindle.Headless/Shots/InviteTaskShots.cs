namespace Gorvindle.Headless;

/// <summary>
/// The invite tasks' rows in a plain list, one in each state: claimed, ready to claim, and still open with and
/// without a condition line.
/// </summary>
public sealed class InviteTaskShots : IShotSource
{
    public IEnumerable<Shot> Shots() => [new("TaskItem", _ => Node.Build("TaskList", UIMgr.ins.root, Build))];

    private static void Build(Node root)
    {
        TaskMgr.Ins.SaveProgressByType(TaskType.Master, 1);
        TaskMgr.Ins.SaveProgressByType(TaskType.Disciple, 3);
        TaskMgr.Ins.SetStateByTaskId("1", TaskState.Geted);

        root.Backdrop();
        root.Card(Theme.CardWidth, 1070); // The ground that a panel would give its rows.
        var rows = CorvaneSDK.Config!.TaskConfig!.Values.ToList();
        var pitch = TaskItemTemplate.Size.Y + Theme.Gap;
        var list = root.Well(Theme.ContentWidth, pitch * rows.Count + Theme.Gap);
        var row = new Template("TaskItem", TaskItemTemplate.Build);
        for (var i = 0; i < rows.Count; i++)
        {
            var item = row.Instantiate(list).At(0, (rows.Count - 1) / 2f * pitch - i * pitch).Require<TaskItem>();
            item.Init(rows[i]);
        }

        list.PlayMoneyNote().Pinned(Align.Bottom, 0, -40);
    }
}
