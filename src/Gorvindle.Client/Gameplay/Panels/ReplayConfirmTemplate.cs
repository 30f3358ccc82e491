/*
 * Lays out the question whether to restart the stage and hands its two buttons to a
 * UIReplayConfirm on the same root.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Gameplay;

/// <summary>The replay confirmation: a question over no and yes.</summary>
internal static class ReplayConfirmTemplate
{
    public static void Build(Node root)
    {
        var panel = root.Add<UIReplayConfirm>();
        var card = root.PopUp().Dialog(Pick("重玩", "Replay"), 500, null, Theme.Calm);
        card.Surface("Emblem", Surfaces.Badge(Theme.Gold)).Sized(140, 140).At(0, 100).Node.Icon(Glyphs.Replay, 84);
        card.Heading(Pick("确定要重玩本关吗？", "Start this stage again?")).At(0, -12);
        card.Body(Pick("本关的进度和分数将会清零", "Your progress and score in it will be lost."))
            .Inked(Theme.SoftInk).At(0, -60);
        // The buttons stand at equal distances left and right of the middle, with the refusal
        // first.
        panel.btn_no = card.SideButton(Pick("取消", "Cancel"), null).Named("No").At(-137, -160);
        panel.btn_yes = card.SideButton(Pick("确定", "Replay"), null, Theme.Go).Named("Yes").At(137, -160);
    }
}
