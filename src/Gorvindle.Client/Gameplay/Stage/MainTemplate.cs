/*
 * Builds the node tree of the stage screen and fills the properties of UIMain with the nodes it
 * works on. Build creates UIMain first, because the board, the prop bar and the top bar each write
 * their parts into it. The buttons made here get no handler, and labels start empty or at zero.
 * The names given to nodes, and the order of the prop lists, are part of what other code can rely
 * on.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Gameplay;

/// <summary>The stage screen, from the top: bar, entry buttons, board, props, bottom bar.</summary>
internal static class MainTemplate
{
    private const float TopBarHeight = 130;
    private const float EntryRowY = 765;
    private const float PropBarY = -668;

    // Six entries and the wallet share the sheet's width, so the entries stand closer here than elsewhere.
    private const float EntryWidth = 84;
    /// <summary>
    /// Six entries of 84 with five gaps of 6 take 534 units, and the row's padding adds 6 more.
    /// </summary>
    private const float EntrySpacing = 6;

    public static void Build(Node root)
    {
        var main = root.Sized(Screen.Width, Screen.Height).Add(new UIMain { isTest = GameScenes.IsDevVariant });
        root.Sheet().Sky();
        BoardTemplate.Build(root, main);
        var entries = root.Child("EntryRow").Sized(Theme.SheetWidth, 86).Scaled(Theme.SheetScale).At(0, EntryRowY);
        BalanceButtonTemplate.AddTo(entries, new RedBagBtnCompt());

        // Right-aligned, so that a feature that is switched off or not yet due leaves no gap.
        var activities = entries.Child("Activities").Stretched();
        activities.Add(new RowLayout { Spacing = EntrySpacing, Align = Align.Right, Padding = new Insets(0, 0, 6, 0) });
        SurpriseBtnTemplate.AddTo(activities);
        JitterBtnTemplate.AddTo(activities);
        CqgBtnCompt.AddTo(activities);
        ShopBtnCompt.AddTo(activities);
        DressShopTemplate.AddEntry(activities);
        EnterBtnCompt.AddTo(activities);
        // Runs after the entries are added, since it overrides the width that each one set for
        // itself and keeps its height.
        foreach (var entry in activities.Children)
        {
            entry.Size = entry.Size with { X = EntryWidth };
        }

        PropBar(root.Child("PropBar").Scaled(Theme.SheetScale).At(0, PropBarY), main);
        BottomBarTemplate.Build(root.Child("BottomBar").Sized(Screen.Width, 200).Pinned(Align.Bottom));
        TopBar(root.Child("topbar").Sized(Screen.Width, TopBarHeight), main);
    }

    /// <summary>The bubble that hangs under the row of entry buttons, below the red-bag counter.</summary>
    public static void BuildTip(Node root)
    {
        // The pivot at the middle of the top edge makes the bubble hang down from the point where
        // it is placed.
        root.Sized(420, 130).Pivot = new Vector2(0.5f, 1);
        root.Add(new Image { Picture = Surfaces.Tile(Theme.Paper) });
        root.Child("Text").Stretched(16).Add(new Label { FontSize = 34, MinFontSize = 28, Color = Theme.Ink });
    }

    private static void TopBar(Node bar, UIMain main)
    {
        main.topbar = bar;
        var row = bar.Child("Row").Scaled(Theme.SheetScale);

        var gold = row.CurrencyPill(Icons.Coin, "", width: 146).At(-268, 0);
        gold.Icon.Named("gold");
        main.gold_text = gold.Amount;

        var purse = row.CurrencyPill(Icons.RedBag, "", width: 136).At(-114, 0);
        purse.Icon.Named("redbag");
        (main.redBagBar, main.redbag_text) = (purse.Node, purse.Amount);

        var plate = row.Surface("Stage", Surfaces.Button(Theme.Royal, Theme.TileRadius)).Sized(170, 58).At(54, -2).Node;
        main.stageLvText = plate.Outlined("", 26, width: 156).At(0, 4);
        row.Note(Pick("分数", "Score"), 120).Inked(Theme.SoftLightInk).At(206, 18);
        main.scoreText = row.Number("0", 26, 124).Named("Score").At(206, -10);

        main.btn_pause = row.RoundButton(Glyphs.Pause, null, size: 64).Named("Pause").At(314, -2);
        // Lies 160 below the row's middle, and so under the bar instead of in it.
        main.btn_unit = row.SmallButton("GM", null, Theme.Calm).Named("Unit").Sized(70, 50).At(314, -160);
    }

    private static void PropBar(Node bar, UIMain main)
    {
        main.buttomBtnlistGo = bar.Child("Props");
        // The values come in ascending order, 1 to 4, so index 0 of both lists belongs to prop 1.
        // A new prop needs an icon_prop sprite with its number, and the spacing below changes too.
        foreach (var kind in Enum.GetValues<ePropType>())
        {
            var icon = LoadManager.LoadSprite($"icon_prop_{kind:D}")!;
            var button = main.buttomBtnlistGo.SideButton("", null, Theme.Royal).Named($"Prop{kind:D}").Sized(132, 96);
            // 2.5 is the middle of the ids 1 to 4, which centres the row: the buttons stand at
            // -246, -82, 82 and 246.
            button.At(((int)kind - 2.5f) * 164, 0).Face.Content.Icon(icon, 78).Named("Prop").At(0, 2);
            var stock = button.Node.Badge("");
            // Badge returns the label, so the size and the corner are set on its parent, the plate
            // around it.
            stock.Node.Parent!.Sized(44, 34).Pinned(Align.TopRight, 12, 8);
            main.prop_btnList.Add(button);
            main.prop_textList.Add(stock);
        }

        main.btn_backBall = bar.SideButton(Pick("收回小球", "Recall"), null, Theme.Gold, Glyphs.Replay)
            .Named("Recall").Hidden();

        // Hidden until an aim begins; UIMain shows it as the pointer moves and hides it when
        // aiming stops.
        main.canelAreaGo = bar.Child("CancelArea").Hidden();
        // It has no picture yet, because UIMain sets one according to whether the pointer is over
        // it. Its bounds are also the area in which letting go cancels the shot.
        main.bg_canelShoot = main.canelAreaGo.Surface("Plate", null).Sized(698, 116).At(0, 2);
        main.icon_canelShoot = main.canelAreaGo.Icon(null, 44).At(-170, 4);
        main.canelAreaGo.Heading(Pick("在这里松手取消", "Release here to cancel"), 340).Inked(Theme.LightInk).At(36, 4);
    }
}
