/*
 * Publishes a small task table through an asset catalogue, has ConfigManager read it and follows
 * the task counts up to the reset.
 */
namespace Gorvindle.Client.Tests.Config;

public sealed class LegacyTableTests
{
    [Fact]
    public void Daily_tasks_are_read_from_whole_lines_and_count_up_until_a_reset()
    {
        using var player = Player.StartEmpty();
        var table = new TextAsset("id,text,target,reward\r\n1,Play,3,gold\r\n2,Short\n5,Win,1,money\n");
        var catalogue = new AssetCatalogue();
        catalogue.Add(ResourceId.DailyTask, ResourceType.TextAsset, ResourceFolder.Abinside_TextAsset, () => table);
        catalogue.Publish();
        var manager = ConfigManager.Instance;

        manager.ResomDailyTask();
        // The size of the step counts, not its sign, so -2 raises the count to 2.
        manager.updateTaskNumById(5, -2);
        // Row 2 is too short and was not read, so this update must pass without effect.
        manager.updateTaskNumById(2, 1);
        Assert.Equal([1, 5], manager.getAllDailyTask().Keys);
        Assert.Equal(2, manager.getDailyTaskByID(5)!.doNum);

        manager.reSetTask();
        Assert.Equal(0, manager.getDailyTaskByID(5)!.doNum);
    }
}
