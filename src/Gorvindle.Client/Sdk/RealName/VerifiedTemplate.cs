/*
 * Lays out the dialog of a VerifiedPanel under the given node. Build makes the panel first,
 * because the close, sample, confirm and rules controls call its methods, and then gives it the
 * two text fields it reads, fills and clears.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Sdk;

/// <summary>The real-name form: why it is asked, two fields, and a sample to fill them with.</summary>
internal static class VerifiedTemplate
{
    private static readonly Picture IdCard = Picture.Asset("third_party/noto-emoji/identification-card");

    public static void Build(Node root)
    {
        var panel = new VerifiedPanel();
        var card = root.PanelBody(panel).Dialog(Pick("实名认证", "Identity check"), 900, panel.OnCloseClick, Theme.Calm);
        card.Icon(IdCard, 150).At(0, 310);
        // The second line describes what VerifiedPanel.hide does while CommFun.IsVerified is
        // false, so the two must change together.
        var why = Pick("为保护未成年人，请先完成实名认证。\n未认证时关闭本窗口将退出游戏。",
            "To protect minors, verify before you play.\nClosing this unverified quits the game.");
        card.Body(why, height: 80).At(0, 200);

        var notice = card.Tile(Theme.ContentWidth, 110, Theme.Chosen).Named("StandIn").At(0, 90);
        var warning = Pick("这是模拟认证：请填写虚构的信息，切勿填写真实姓名和号码。",
            "This check is a stand-in. Use made-up data, never a real name or number.");
        notice.Note(warning, 350, 90).Inked(Theme.Ink).Aligned(Align.Left).Pinned(Align.Left, 22, 2);
        notice.SmallButton(Pick("填入示例", "Sample"), panel.FillSample, Theme.Calm)
            .Named("Sample")
            .Pinned(Align.Right, -16, 2);

        // The panel has no fields of its own until these assignments, so they must be made before
        // onConfirmBtn, FillSample or onHide runs.
        panel.inputName = Field(card, "Name", Pick("虚构的姓名", "A made-up name"), 30).At(0, -25);
        panel.inputNumber = Field(card, "Number", Pick("虚构的18位身份证号码", "A made-up ID number, 18 digits"), 18).At(0, -115);
        // FillSample's number fits this: in 000000199001010000, six digits of region come first
        // and digits 7 to 14 read 19900101.
        var format = Pick("第7至14位是出生日期，如 19900101", "Digits 7 to 14 are the birth date, as in 19900101");
        card.Note(format).At(0, -178);

        card.MainButton(Pick("提交认证", "Verify"), panel.onConfirmBtn).Named("Confirm").At(0, -275);
        card.TextButton(Pick("查看防沉迷规定", "Read the play-time rules"), panel.onLookBtn, 400).Named("Rules").At(0, -375);
    }

    private static TextField Field(Node card, string name, string placeholder, int longest)
    {
        var field = card.TextField(placeholder, Theme.ContentWidth).Named(name);
        // An upper limit in characters: 30 for the name, and 18 for the number, which the sample
        // fills exactly.
        field.CharacterLimit = longest;
        return field;
    }
}
