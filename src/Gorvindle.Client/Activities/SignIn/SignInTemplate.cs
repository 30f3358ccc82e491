/*
 * Builds the sign-in dialog and hands its nodes to a new SignInCompt, which is created first
 * because the close and sign-in handlers are bound to it. The day cells are not made here: the
 * panel gets a template that runs SignInItemTemplate.Build, and an empty grid as its content. The
 * title, total and task texts start empty.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The sign-in panel: a calendar of six rows of five, over today's task and its button.</summary>
internal static class SignInTemplate
{
    public const string VideoMark = "Video";
    public const string Caption = "Caption";
    public const float CaptionBesideVideo = 32;

    public static void Build(Node root)
    {
        var panel = new SignInCompt { itemPrefab = new Template("SignInItem", SignInItemTemplate.Build) };
        var card = root.PanelBody(panel).Dialog("", 1040, panel.OnCloseClick).At(0, 66);
        panel.Tex_title = card.Find("Ribbon/Title")!.Require<Label>();
        panel.closeBtn = card.Find("Close")!.Require<Button>();
        card.PlayMoneyNote();

        var page = card.Tile(564, 716, Theme.Reward).Named("Calendar").At(0, 92);
        panel.totalSignInTimesLabel = page.Outlined("", Theme.HeadingSize, Theme.Reward, 400).At(0, 326);
        page.Icon(Icons.Sparkle, 38).At(-236, 326);
        page.Icon(Icons.Sparkle, 38).At(236, 326);
        panel.content = page.Well(548, 642).At(0, -25).Child("Days").Stretched();
        // The sizes fit the well exactly in height: six rows of 100, five gaps of 5 and 17 of
        // padding make 642. The width needs 5 * 102 + 4 * 5 = 530 of 548. Change the cell size,
        // spacing or well together.
        panel.content.Add(new GridLayout
        {
            CellSize = SignInItemTemplate.Size,
            Spacing = new Vector2(5, 5),
            Padding = new Insets(0, 9, 0, 8),
            Columns = 5,
        });

        panel.progressDesc = card.Body("", height: 36).Named("Task").At(0, -294);
        (panel.progressBar, panel.progress) = card.Gauge(440, Theme.Gold, 0, -334);

        panel.adSignInBtn = card.MainButton("", panel.onAdSignInBtn).Named("SignIn").At(0, -420);
        var button = panel.adSignInBtn.Node;
        // Both faces and the claimed text below share one spot on the button, so they would
        // overlap if shown together.
        panel.AdIcons =
        [
            VideoFace(button, "UnFinish", Pick("去签到", "Sign in")),
            VideoFace(button, "Finish", Pick("领奖励", "Collect")),
        ];
        button.Outlined(Pick("已领取", "Claimed"), Theme.TitleSize, Theme.Disabled, 320).Named("HadSignIn").At(0, 5);
        button.Add<UIGray>();
        panel.dogAni = DogHandAni.Create(card.Child("Hand").At(170, -456));
    }

    /// <summary>Returns the video icon.</summary>
    private static Node VideoFace(Node button, string name, string caption)
    {
        var face = button.Child(name).At(0, 5);
        // Centred at 32 and 170 wide, the caption starts at -53, just clear of the icon, which
        // ends at about -55.
        face.Outlined(caption, Theme.TitleSize, Theme.Go, 170).Named(Caption).At(CaptionBesideVideo, 0);
        return face.Icon(Icons.Video, 57).Named(VideoMark).At(-84, 0).Node;
    }
}
