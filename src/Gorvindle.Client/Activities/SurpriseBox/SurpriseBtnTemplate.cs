namespace Gorvindle.Client.Activities;

/// <summary>The surprise box's entry button: the box itself, with a red point and a tips button on its corners.</summary>
internal static class SurpriseBtnTemplate
{
    public static SurpriseBtnCompt AddTo(Node row)
    {
        var entry = new SurpriseBtnCompt();
        var button = row.EntryButton(SurpriseBoxRig.Base, Locale.Pick("惊喜宝箱", "Surprise"), entry.onOpen)
            .Named(BtnDefined.SurpriseBtn);
        var face = button.Face;
        face.Icon!.Node.Icon(SurpriseBoxRig.Lid, face.Icon.Node.Size.X).Named("Lid");
        entry.RedPoint = face.Dot;
        entry.WxTips = button.Node.RoundButton(Glyphs.Help, entry.onOpenWxTips, Theme.Calm, 36)
            .Named("WxTips").Pinned(Align.TopLeft, -8, 6).Node.Hidden();
        return button.Node.Add(entry);
    }
}
