/*
 * Runs the game through a Player, which each test disposes at its end, and checks the on-screen
 * console, the frame counter and the launch panel. StartDeveloping brings the console and the
 * counter, StartPlaying has no console, and StartGame goes through the launch. The tests act, let
 * frames pass with Step or Wait where the tool needs them, then read the tool's own fields.
 */
using Gorvindle.Client.DevTools;

namespace Gorvindle.Client.Tests.DevTools;

public sealed class SmallToolTests
{
    [Fact]
    public void The_console_shows_the_last_50_lines_by_their_numbers_and_forgets_them_when_switched_off()
    {
        using var player = Player.StartDeveloping();
        var console = CanvasConsole.Instance!;
        Assert.False(console.m_Box!.Active);
        for (var i = 0; i < 60; i++)
        {
            CanvasConsole.Print($"line {i}");
        }

        // Sixty prints take the numbers 0 to 59, so the last 50 begin at 10. Only the text is cut:
        // the list still holds all 60.
        var shown = console.m_UIlabel!.Text;
        Assert.StartsWith("\n10 : line 10\n11 : line 11", shown);
        Assert.EndsWith("\n59 : line 59", shown);
        Assert.Equal(60, console.StringList.Count);

        // ChangeState is a toggle. Switching off empties the text, and a print made meanwhile is
        // neither kept nor counted, so the first line after switching on again is number 0.
        CanvasConsole.ChangeState();
        CanvasConsole.Print("unseen");
        Assert.Equal(("", false), (console.m_UIlabel.Text, console.m_Box.Active));
        CanvasConsole.ChangeState();
        CanvasConsole.Print("again");
        Assert.Equal("\n0 : again", console.m_UIlabel.Text);
        CanvasConsole.Clear();
        Assert.Empty(console.StringList);
    }

    [Fact]
    public void Without_a_console_a_print_is_only_logged()
    {
        using var player = Player.StartPlaying();
        CanvasConsole.Print("only in the log");
        Assert.Null(CanvasConsole.Instance);
        // With no instance to act on, both calls must simply return; an exception here would fail
        // the test.
        CanvasConsole.ChangeState();
        CanvasConsole.Clear();
    }

    [Fact]
    public void The_frame_counter_asks_for_144_and_counts_about_60_at_60_frames_a_second()
    {
        using var player = Player.StartDeveloping();
        var counter = Scenes.Find<ShowFPS>()!;
        Assert.Equal(ShowFPS.TargetRate, Time.TargetFrameRate);
        player.Wait(1.1f);
        Assert.InRange(counter.m_FPS, 58, 62);
        Assert.StartsWith("FPS: ", counter.m_Label!.Text);
    }

    [Fact]
    public void The_launch_panel_is_made_unseen_and_leaves_with_the_first_scene()
    {
        using var player = Player.StartGame();
        player.Step(2);
        var panel = Scenes.Find<Panel测试>()!;
        Assert.False(Player.IsDrawn(panel.m_image!));
        Assert.Same(LoadManager.LoadSprite(ResourceId.UI_ICON1), panel.m_image!.Picture);

        player.EnterMain();
        Assert.False(panel.IsAlive());
    }

    [Fact]
    public void A_launch_panel_that_lives_flips_its_picture_ten_times_and_keeps_the_second()
    {
        using var player = Player.StartPlaying();
        var panel = Panel测试.Create()!;
        player.Step();
        Assert.Same(LoadManager.LoadSprite(ResourceId.UI_ICON1), panel.m_image!.Picture);
        // The picture changes about every half second: the second shows at 0.55 s and the first
        // again at 1.05 s. Six seconds more is past ten such changes, so the picture is then at
        // rest.
        player.Wait(0.55f);
        Assert.Same(LoadManager.LoadSprite(ResourceId.UI_ICON2), panel.m_image.Picture);
        player.Wait(0.5f);
        Assert.Same(LoadManager.LoadSprite(ResourceId.UI_ICON1), panel.m_image.Picture);
        player.Wait(6);
        Assert.Same(LoadManager.LoadSprite(ResourceId.UI_ICON2), panel.m_image.Picture);
        Assert.True(Player.IsDrawn(panel.m_image));
    }
}
