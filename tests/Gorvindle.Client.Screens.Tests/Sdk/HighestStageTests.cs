/*
 * Plays a win through the game event and reads the stored highest level: stage 2 leaves a record
 * of 30 alone, while stage 501 raises 500 to 501.
 */
namespace Gorvindle.Client.Tests.Sdk;

public sealed class HighestStageTests
{
    [Theory]
    [InlineData(30, 2, 30)]
    [InlineData(500, 501, 501)]
    public void AWinRecordsTheStagePlayedAndNeverLowersTheRecord(int onRecord, int stage, int expected)
    {
        using var player = Player.StartPlaying();
        Storage.setInt(LOCALKEY.MAX_LEVEL, onRecord);
        player.GoToStage(stage);

        GEM.instance.OnEvent(GameEventEnum.StagePass);
        player.WaitUntil(() => player.Stage.startStageLv > stage);

        Assert.Equal(expected, Storage.getInt(LOCALKEY.MAX_LEVEL));
    }
}
