/*
 * Opens the prop purchase panel from a running stage and compares the saved gold and prop counts
 * with what the panel and the stage show. Offer writes the gold and empties the stock first, then
 * taps the prop, because the panel it returns opens from that tap. The tests then pay, run short
 * of gold or take the reward of a video on that panel.
 */
namespace Gorvindle.Client.Tests.Gameplay;

public sealed class PropBuyTests
{
    [Fact]
    public void The_exact_price_buys_one_pack_of_each_prop()
    {
        using var player = Player.StartPlaying();
        foreach (var prop in PropInfoInfo.GetAllInfo())
        {
            var panel = Offer(player, prop.m_Id, gold: prop.m_price);
            Assert.False(panel.btn_video.IsRunning);
            Assert.Equal($"x{prop.m_buyNum}", panel.prop_num.Text);

            player.Tap(panel.btn_buy);

            Assert.Equal((0, prop.m_buyNum, false), (Saver.GoldNum, Saver.GetPropNum(prop.m_Id), panel.Node.Active));
            // Prop ids count from 1 but the list from 0, so prop 1 shows its stock in entry 0.
            Assert.Equal($"{prop.m_buyNum}", player.Stage.prop_textList[prop.m_Id - 1].Text);
            Assert.True(player.Sees($"获得道具：{prop.m_name} + {prop.m_buyNum}"));
            player.WaitUntil(() => player.Stage.gold_text.Text == "0");
        }
    }

    [Fact]
    public void Short_of_gold_nothing_is_sold_and_a_watched_video_gives_the_pack()
    {
        using var player = Player.StartPlaying();
        var price = PropInfoInfo.GetInfoById(1)!.m_price;
        var panel = Offer(player, 1, gold: price);
        // The gold drops only after the panel has opened, so the refusal has to come from a check
        // made at the tap itself.
        Saver.GoldNum--;
        player.Tap(panel.btn_buy);
        Assert.True(player.Sees("金币不足!"));
        Assert.Equal((0, false), (Saver.GetPropNum(1), panel.Node.Active));

        player.Tap(Offer(player, 1, gold: price - 1).btn_close);
        // The returned panel is dropped: the assertions go on with the first one and so rely on
        // reopening to reuse the same instance.
        Offer(player, 1, gold: price - 1);
        Assert.Equal((false, true), (panel.btn_buy.IsRunning, panel.btn_video.IsRunning));
        panel.OnVideoWatched();
        Assert.Equal((price - 1, 1, false), (Saver.GoldNum, Saver.GetPropNum(1), panel.Node.Active));
    }

    private static UIPropBuy Offer(Player player, int kind, int gold)
    {
        Saver.GoldNum = gold;
        Saver.SetPropNum(kind, 0);
        player.Tap($"Prop{kind}");
        player.Wait(0.3f);
        return Scenes.Find<UIPropBuy>()!;
    }
}
