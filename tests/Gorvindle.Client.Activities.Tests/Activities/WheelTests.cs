/*
 * Plays the wheel on a simulated phone, both through its panel and through the calls beneath it.
 * One test alters the backend's draw reply, then follows a spin from the tapped button through the
 * video to the reward panel, checking rotation, balance and spins left. The other repeats draws
 * until one carries a withdrawal, then spends that draw's token.
 */
namespace Gorvindle.Client.Tests.Activities;

public sealed class WheelTests
{
    /// <summary>
    /// Both rows get the same award fields, 7 and 0.58, and differ in the result alone: "0" pays 58
    /// fen on slot 7, while "abc" ends on slot 0 with 20 fen.
    /// </summary>
    [Theory]
    [InlineData("0", 7, 58)]
    [InlineData("abc", 0, 20)]
    public void ASpinStopsOnWhatItPaysAndCannotBeClosedMeanwhile(string result, int slot, int fen)
    {
        using var player = Player.StartPlaying();
        player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            if (path == "cj")
            {
                (reply["result"], reply["awards"], reply["objId"], reply["objCount"]) = (result, 7, 4, 0.58);
            }
        };
        var before = CorvaneSDK.RedBag.Balance;
        CorvaneSDK.Config!.ManuallySetConf("IsOpenDZP", 1);
        CorvaneSDK.OpenRouletteView(1);
        var wheel = player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);

        // A video closed early starts no spin and uses none up, so 10 remain.
        player.Tap(wheel.startBtn);
        player.CloseVideoEarly();
        player.Wait(5);
        Assert.Equal((false, 10), (wheel.IsRouletting, wheel.remainTimes));

        wheel.onBtn1();
        wheel.hide();
        Assert.True(wheel.IsShown);
        player.WatchVideo();
        var bag = player.AwaitPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        player.Tap(bag.Btn_ContinueBtn);
        player.AwaitClosed(PanelDefined.RewardRedBagPanel);

        // Six full turns plus 45 degrees for each slot: slot 7 rests at -2160 - 315 = -2475.
        Assert.Equal(-2160 - 45 * slot, wheel.roule.LocalRotation, 0.01);
        Assert.Equal((before + fen, 9, 10), (CorvaneSDK.RedBag.Balance, wheel.remainTimes, RouletteCompt.SpinsLeft(4)));
    }

    [Fact]
    public void DrawsMatchTheSlotsAndOnlyADrawnTokenWithdrawsCash()
    {
        using var player = Player.StartPlaying();
        player.LogIn();
        LotteryData? draw = null;
        for (var spins = 0; spins < 200 && draw?.objId != (int)DzpRewardType.RedbagDraw; spins++)
        {
            // Cleared on each pass so that the wait ends on this draw's reply, not the previous
            // one.
            draw = null;
            CorvaneSDK.DzpStart(answer => draw = answer);
            player.WaitUntil(() => draw is not null);
            var slot = new RouletteAwardInfo(CorvaneSDK.Config!.DzpAwards![draw!.awards]);
            Assert.Equal(((int)slot.awardType, slot.awardCount), (draw.objId, draw.Hundredths));
        }

        // Tuple elements are evaluated left to right, so both refusals come before the drawn token
        // is used.
        Assert.Equal((false, false, true), (Withdraws(null), Withdraws("forged"), Withdraws(draw!.ttoken)));

        bool Withdraws(string? token)
        {
            TXResp? response = null;
            new TxModule { onComplete = answer => response = answer }
                .exe(draw!.tx_act_id, draw.tx_award_id, draw.Hundredths, token);
            player.WaitUntil(() => response is not null);
            return response!.err is null;
        }
    }
}
