/*
 * Drives the cash windows through taps, closings and videos, and checks the money paid against
 * what was opened. Most tests start a player on the stage, create a window, call SetInit and step
 * the game before tapping. Rewards arrive later than the tap, so the tests wait before they
 * compare, and several press or reward twice to show that a bag pays once.
 */
using System.Numerics;

namespace Gorvindle.Client.Tests.Wallet;

public sealed class CashPanelTests
{
    [Fact]
    public void The_free_bag_pays_once_and_shows_in_the_top_bar()
    {
        using var player = Player.StartPlaying();
        var panel = CanvasGetRedBag.Create();
        panel.SetInit();
        player.Step();

        player.Tap("Free");
        // A second button is pressed in the same moment, before the window has gone; only the 0.01
        // of the first may be paid.
        panel.OnGetClick(panel.btn_get10);
        player.Wait(0.5f);

        Assert.True(panel.IsDestroyed);
        Assert.Equal((0.01f, "0.01"), (Data.i.RedBagMoney, player.Stage.redbag_text.Text));
    }

    [Fact]
    public void A_video_is_paid_even_when_its_window_has_gone()
    {
        using var player = Player.StartPlaying();
        var panel = CanvasGetRedBag.Create();
        panel.SetInit();
        player.Step();

        player.Tap(panel.btn_get10);
        // The window closes while its video is still to be watched, so the reward has to be paid
        // without it.
        panel.ClosePanel();
        player.WatchVideo();
        player.Wait(0.5f);

        // The nearest float below 0.1f, compared exactly; writing 0.1f here would fail.
        Assert.Equal(0.099999994f, Data.i.RedBagMoney);
    }

    [Fact]
    public void Five_welcome_bags_are_free_and_the_rest_take_videos_that_are_not_counted()
    {
        using var player = Player.StartPlaying();
        var panel = PanelHongBao03.Create();
        panel.SetInit();
        player.Step();

        // The first five open on the tap. A later one stays shut until its video has been watched,
        // and the wait lets its reward arrive before the next tap.
        foreach (var (index, slot) in panel.m_items.Index())
        {
            player.Tap(slot);
            Assert.Equal(index < 5, slot.m_isOpen);
            if (!slot.m_isOpen)
            {
                player.WatchVideo();
                player.Wait(0.5f);
            }
        }

        Assert.True(Data.i.HongBaoAllOpen && panel.IsDestroyed && !PanelHongBao03.isShow);
        Assert.Equal((1.27f, 0), (redbagConfig.getRealMoney(), Data.i.todayLookViedoTimes));
    }

    [Fact]
    public void The_welcome_window_is_made_ahead_asleep_and_woken_once_by_its_first_opening()
    {
        using var player = Player.StartPlaying();
        var made = LayerControl.LayerWindowUI!.Find(ResourceId.PanelHongBao03)!;
        // After some steps the window must still be asleep, so that making it ahead shows the
        // player nothing.
        player.Step(3);
        Assert.False(made.Active || PanelHongBao03.isShow);

        var first = PanelHongBao03.Create();
        Assert.Same(made, first.Node);
        Assert.True(PanelHongBao03.isShow);
        first.Btn_Close();
        player.Wait(1);
        // The prepared window serves the first opening only; once it is closed, the next call
        // makes another.
        Assert.NotSame(first, PanelHongBao03.Create());
    }

    [Fact]
    public void A_late_reward_does_not_pay_an_opened_bag_again()
    {
        using var player = Player.StartPlaying();
        var panel = PanelHongBao03.Create();
        panel.SetInit();
        panel.m_items[..5].ForEach(slot => slot.Btn_Open());

        panel.m_items[5].Btn_Open();
        // Calling the callback directly brings the reward at once. The bag is then pressed and
        // rewarded a second time, yet the count stays at 6: five free bags and this one.
        videoManage.i.rewardCallBack();
        panel.m_items[5].Btn_Open();
        videoManage.i.rewardCallBack();
        player.Wait(0.5f);

        Assert.Equal((0.82f, 6), (redbagConfig.getRealMoney(), ItemHongBao03.m_OpenCount));
    }

    /// <summary>
    /// The second screen is scaled by 0.9375, from 1536 to 1440 and from 2048 to 1920, so its 3:4
    /// shape is kept; the first keeps its size.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1080, 2340)]
    [InlineData(1536, 2048, 1440, 1920)]
    public void A_window_takes_the_shape_of_the_screen(float x, float y, float width, float height)
    {
        using var player = Player.StartEmpty();
        var window = new Node("Window").Add<CanvasFullScreen>();

        window.Fit(new Vector2(x, y));

        Assert.Equal(new Vector2(width, height), window.Node.Size);
    }
}
