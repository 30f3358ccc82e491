namespace Gorvindle.Client.Tests;

public sealed class LadderStageTaskTests
{
    /// <summary>
    /// The stage task counts the stages won, so a player standing on stage 2 has cleared one of two; its words have to
    /// name what is still to do, in either language.
    /// </summary>
    [Theory]
    [InlineData(Tongue.Chinese, "通过第2关")]
    [InlineData(Tongue.English, "Clear stage 2")]
    public void OnStageTwoTheTaskOfStageTwoIsHalfDoneAndSaysItWantsThatStageCleared(Tongue tongue, string task)
    {
        using var player = Player.StartPlaying(new Phone { Tongue = tongue });
        player.WinStage();
        player.WaitUntil(() => Scenes.Find<UIMain>()!.startStageLv == 2);

        // Rung 2, whose only task is the stage task.
        CorvaneSDK.Config!.ManuallySetConf("RedBagTasksConfigLowEcpm", "2,50,0,0,2,ladder,rung2,,0,0,0,2");
        Storage.setInt(LOCALKEY.ECPM_MAX, int.MaxValue);
        Storage.setInt(LOCALKEY.RED_TX_INDEX, 1);
        var ladder = player.ShowPanel<BalancePanel>(PanelDefined.RedBagBalanceNewPanel);
        const int StageTask = 2;
        var button = ladder.Lbs_TaskBtnText[StageTask].Node.GetInParents<Button>()!;
        Assert.Equal((task, "1/2", true), (
            ladder.Lbs_TaskNames[StageTask].PlainText, ladder.Lbs_TaskProText[StageTask].PlainText,
            button.Interactable));
    }
}
