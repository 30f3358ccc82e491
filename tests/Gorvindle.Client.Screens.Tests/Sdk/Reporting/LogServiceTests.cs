/*
 * Checks the text of the analytics records: the pairs of each kind of event come first, then the
 * base data starting at regtime. The test collects records through the Recorded event while it
 * sends guide, level, ad and cash logs and finally takes the focus away.
 */
namespace Gorvindle.Client.Tests;

public class LogServiceTests
{
    [Fact]
    public void EachRecordHasItsOwnPairsAndThenTheBaseData()
    {
        using var player = Player.StartPlaying();
        ConfigPilku.i!.openId = "hush";
        var log = aliyuData.Instance!;
        List<string> records = [];
        log.Recorded += records.Add;

        log.sendGuide(1);
        // Neither the guide step nor milestone 5 appears in the expected list, which starts with
        // the retry record.
        log.sendLevellog((LevelMilestone)5, new(1, 1, 1));
        log.sendLevellog(LevelMilestone.TYPE_RETRY, new(7, 20, 4) { useTime = 59, shotCount = 3, useProp1 = 2 });
        log.sendAdlog(adlogT.adlog_task, adlogClick.adstate_click);
        log.sendAdlog(adlogT.adlog_hourKill, adlogClick.adstate_exposure);
        log.sendCashlog(aliyuData.CashSaved, adlogT.adlog_FirstRedbag, 0.3f);
        Data.Instance.WeekActiveValue = 40;
        player.World.SetFocus(false);
        player.Wait(0.6f);

        Assert.Equal(
            [
                "&logtype=levellog&levelstate=retry&thislevelid=7&usetime=59&totalbrick=20&remainbrick=4&shot=3"
                + "&usepop1=2&usepop2=0&usepop3=0&usepop4=0",
                "&logtype=adlog&adtype=video&adstate=click",
                "&logtype=adlog&adtype=video&adstate=exposure&adlocaltion=hourlottery",
                "&logtype=cashlog&cashtype=savecash&cashlocaltion=firstcash&cash=0.3",
                "&logtype=dailytasklog&todayactive=0&weekactive=40",
                "&logtype=userdatalog&userdatatype=leavegame",
            ],
            records.Select(record => record.Split("&regtime=")[0]));
        // The open id was set to "hush" above, yet the record must end in asterisks.
        Assert.All(records, record => Assert.EndsWith("&openid=***", record));
    }
}
