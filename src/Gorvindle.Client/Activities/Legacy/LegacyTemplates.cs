/*
 * Fills the asset catalogue with the pictures and node builders that the older windows ask for by
 * id. Register pairs each id with a picture or a build method, most of which live in the template
 * classes of their windows. A window's Create later names the same id, so an entry here and the id
 * used there must stay equal. The small money window has its builder in this class.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The pictures that the older windows load by id, and the templates of those windows.</summary>
internal static class LegacyTemplates
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Picture(ResourceId.icon_redbag, Icons.RedBag);
        catalogue.Picture(ResourceId.icon_active_1, Icons.Coins);
        // Props 1 to 4 become icon_active_2 to icon_active_5, one higher than their art number,
        // because icon_active_1 is the coins above.
        for (var prop = 1; prop <= 4; prop++)
        {
            catalogue.Picture($"icon_active_{prop + 1}", Picture.Asset($"art/props/icon-prop-{prop}"));
        }

        for (var box = 1; box <= 3; box++)
        {
            // Each box has two pictures, told apart by the "_open" ending: box 2 gives "box_2" and
            // "box_2_open".
            catalogue.Picture($"box_{box}", Icons.Gift);
            catalogue.Picture($"box_{box}_open", Icons.RedBagOpen);
        }

        for (var day = 1; day <= 7; day++)
        {
            // Days 1 to 6 show a red bag, and the seventh a gift.
            catalogue.Picture($"icon_sign_{day}", day == 7 ? Icons.Gift : Icons.RedBag);
        }

        catalogue.Picture(ResourceId.Bg_SignState1, Surfaces.Tile(Theme.Chosen));
        catalogue.Picture(ResourceId.Bg_SignState2, Surfaces.Tile(Theme.Sand));

        // The builders are passed as methods and not run here; each receives the root node that it
        // fills.
        catalogue.Template(new(ResourceId.CanvasGetMoney, GetMoney));
        catalogue.Template(new(ResourceId.CanvasEveryDayTask, EveryDayTaskTemplate.Build));
        catalogue.Template(new(ResourceId.EveryDayTaskItem, EveryDayTaskTemplate.TaskRow));
        catalogue.Template(new(ResourceId.TaskAwardTipsItem, EveryDayTaskTemplate.AwardItem));
        catalogue.Template(new(ResourceId.CanvasHourKill, HourKillTemplate.Build));
        catalogue.Template(new(ResourceId.CanvasHourKillTips, HourKillTemplate.Tips));
        catalogue.Template(new(ResourceId.CanvasEveryDayluck, EveryDayLuckTemplate.Build));
        catalogue.Template(new(ResourceId.luckItem, EveryDayLuckTemplate.Cell));
        catalogue.Template(new(ResourceId.CanvasSignForNew, SignWindowTemplate.Build));
        catalogue.Template(new(ResourceId.ItemSign, SignWindowTemplate.Day));
        catalogue.Template(new(ResourceId.CanvasSignIn, SignWindowTemplate.Layout));
        catalogue.Template(new(ResourceId.item_task, WithdrawRowTemplate.TaskRow));
        catalogue.Template(new(ResourceId.UIWithDrawConditionItem, WithdrawRowTemplate.ConditionRow));
    }

    private static void GetMoney(Node root)
    {
        // Assigned only after the card is built, which works because both handlers read the
        // variable at the tap.
        CanvasGetMoney panel = null!;
        var card = root.WindowCard(Pick("恭喜获得", "You got"), 640, () => panel.OnCloseClick());
        card.PlayMoneyNote();
        card.Hero(Icons.RedBagOpen, 220).At(0, 110);
        var money = card.Number("").Named("Money").At(0, -50);
        // Starts hidden and goes to the panel as fullNote, so that the window can show it when
        // nothing was added.
        var full = card.Body(Pick("钱包已满，这次没有入账", "The purse is full; nothing was added"), 520)
            .Named("Full").At(0, -120).Hidden();
        card.MainButton(Pick("收下", "Take it"), () => panel.OnCloseClick()).Named("Take").At(0, -210);
        panel = root.Add(new CanvasGetMoney { moneyLabel = money, fullNote = full.Node });
    }
}
