/*
 * Checks that the audit of an English screen reports Chinese text the game should have translated,
 * and keeps quiet on a Chinese one. Labels are put on an empty canvas, frames are stepped so the
 * audit sees them, and a last look precedes the assertions.
 */
namespace Gorvindle.Client.Tests;

public sealed class ChineseAuditTests
{
    [Fact]
    public void AnEnglishScreenMayShowOnlyTheChineseThatItWasGiven()
    {
        using var player = Player.StartEmpty(new Phone { Tongue = Tongue.English });
        var audit = ChineseAudit.Watch(player, supplied: ["小明"]);
        Say(player, "Toast", "登录成功!");
        Say(player, "Name", "小明 and Lena");
        Say(player, "Nickname", "Top: 快乐的海豚");
        Say(player, "Shy", "再见").Node.Active = false;

        // Gone again before the screen settles, and seen over several frames: reported once.
        player.Step(3);
        player.Canvas.Find("Toast")!.Destroy();
        player.Step(3);
        audit.Look();

        // Only the toast counts: the supplied name, the nickname and the text on the inactive node
        // bring no fault.
        Assert.Contains("Toast", Assert.Single(audit.Faults));
    }

    [Fact]
    public void AChineseScreenIsLeftAlone()
    {
        using var player = Player.StartEmpty();
        var audit = ChineseAudit.Watch(player, supplied: []);
        Say(player, "Toast", "登录成功!");

        player.Step(2);
        audit.Look();

        Assert.Empty(audit.Faults);
    }

    private static Label Say(Player player, string name, string text) =>
        player.Canvas.Child(name).Sized(600, 60).Add(new Label { Text = text, FontSize = 40 });
}
