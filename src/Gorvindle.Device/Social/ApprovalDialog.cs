/*
 * Shows a yes-or-no question on its own canvas and reports the choice once through a callback.
 * Show removes an open dialog of the same name, makes a new root and has Build fill it. The two
 * buttons and the card's own callback all end in the one choose action, which closes the root and
 * then answers.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Device;

/// <summary>The question that another app would ask, shown over the whole game and marked as a stand-in.</summary>
internal sealed class ApprovalDialog
{
    /// <summary>Above the game's panels, below its toasts.</summary>
    private const int Order = GameScenes.ToastOrder - 1;

    private const float TextWidth = 330;

    /// <summary>
    /// Scenes.Find looks the open dialog up by this, so dialogs of different names do not replace
    /// each other.
    /// </summary>
    public required string Name { get; init; }

    public required string Title { get; init; }

    public required string Question { get; init; }

    public required Picture Picture { get; init; }

    public required string Subject { get; init; }

    public required string Detail { get; init; }

    public required string AcceptCaption { get; init; }

    /// <summary>Replaces an open dialog of the same name, which then never answers.</summary>
    public void Show(Action<bool> answer)
    {
        Close(Scenes.Find(Name));
        var root = Scenes.Active.AddCanvas(Name, Order);
        // The question has to outlive a change of scene, or its caller would be left without an
        // answer.
        root.KeepAcrossScenes();
        Build(root.Sheet(), isAccepted =>
        {
            // Closed before the answer, so the callback runs with this dialog gone and may show
            // another of the same name.
            Close(root);
            answer(isAccepted);
        });
    }

    private static void Close(Node? root)
    {
        // Show passes null when no dialog of that name is open, and then nothing happens.
        root?.Hidden().Destroy();
    }

    private void Build(Node sheet, Action<bool> choose)
    {
        sheet.Backdrop();
        var card = sheet.Dialog(Title, 620, () => choose(false), Theme.Royal);
        card.Badge(Pick("本地替身", "STAND-IN"), 170, Theme.Gold).Node.Parent!.At(0, 214);
        card.Heading(Question).At(0, 154);

        var tile = card.Tile(Theme.ContentWidth, 190).At(0, 20);
        tile.Icon(Picture, 130).Pinned(Align.Left, 26, 2);
        tile.Body(Subject, TextWidth, 72).Aligned(Align.Left).Pinned(Align.Left, 180, 34);
        tile.Note(Detail, TextWidth, 64).Aligned(Align.Left).Pinned(Align.Left, 180, -34);

        card.Note(Pick(
            "这不是真实的服务，不涉及真实账号。\n任何内容都不会离开这台电脑。",
            "This is not a real service, and no real account is used.\nNothing leaves this computer.")).At(0, -122);
        card.SideButton(Pick("拒绝", "Decline"), () => choose(false)).Named("Decline").At(-137, -220);
        card.SideButton(AcceptCaption, () => choose(true), Theme.Go).Named("Accept").At(137, -220);
    }
}
