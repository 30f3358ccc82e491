/*
 * Builds the consent dialog under a given root and wires its buttons to one YSCompt. The two links
 * open the agreements and leave the panel up. Agreeing hides it, while refusing only shows a
 * toast, so the player can still choose again.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Sdk;

/// <summary>The consent panel: what is kept, the two agreements, and the choice.</summary>
internal static class YSTemplate
{
    private static readonly Picture Shield = Picture.Asset("third_party/noto-emoji/shield");

    private static string Summary => Pick(
        "游戏会保存您的进度、随机生成的设备编号和游戏事件记录，用于存档和发放游戏币。\n开始之前，请阅读以下两份文件。",
        "The game keeps your progress, a random device id and a record of game events, to save your game and "
        + "pay out play money.\nPlease read these two before you start.");

    public static void Build(Node root)
    {
        var panel = new YSCompt();
        // The null onClose gives the dialog no close action; one that hid the panel would count as
        // consent, since the opener takes the hide for a yes.
        var card = root.PanelBody(panel).Dialog(Pick("隐私保护", "Your privacy"), 820, onClose: null, Theme.Calm);
        card.Icon(Shield, 140).At(0, 265);
        card.Heading(Pick("欢迎来到 Gorvindle！", "Welcome to Gorvindle!")).At(0, 160);
        card.Well(Theme.ContentWidth, 200).At(0, 25).Body(Summary, 492, 180).Aligned(Align.Left);
        Link(card, Pick("《用户协议》", "User agreement"), panel.OnYHXY).Named("Agreement").At(-135, -122);
        Link(card, Pick("《隐私政策》", "Privacy policy"), panel.OnYSXY).Named("Policy").At(135, -122);
        card.MainButton(Pick("同意并继续", "I agree"), panel.OnConfirm).Named("Agree").At(0, -228);
        card.TextButton(Pick("不同意", "I don't agree"), panel.OnReject).Named("Reject").At(0, -332);
    }

    private static Button Link(Node card, string caption, Action open)
    {
        var link = card.TextButton(caption, open, 260);
        // Relies on TextButton having given the face a caption; without one this line would throw.
        link.Face.Caption!.Inked(Theme.Calm.Side);
        return link;
    }
}
