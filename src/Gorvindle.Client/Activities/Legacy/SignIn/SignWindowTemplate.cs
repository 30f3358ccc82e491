/*
 * Builds the node trees of the two sign-in windows and of a single day cell, and hands the
 * finished nodes to their behaviours. Each method declares its behaviour variable first and
 * assigns it last: the click lambdas are made before the behaviour exists, and read the variable
 * only when tapped. Build takes its cells from the ItemSign template, while Layout draws plain
 * tiles that carry no day data.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Activities;

/// <summary>The older sign-in windows: seven day cells and a sign button, and the layout-only window.</summary>
internal static class SignWindowTemplate
{
    private const int Days = 7;

    public static void Build(Node root)
    {
        CanvasSignForNew panel = null!;
        var card = root.WindowCard(Pick("每日签到", "Daily Sign-in"), 900, () => panel.onClick_Close());
        card.PlayMoneyNote();
        var grid = card.Child("Days").Sized(540, 480).At(0, 90);
        var days = Enumerable.Range(0, Days).Select(index =>
        {
            // Seven cells fall into a row of four and a row of three, each centred. The upper row
            // has x = -201, -67, 67 and 201; index 4 starts the lower row at column 0, and so gets
            // x = -134, followed by 0 and 134.
            var (column, line) = (index % 4, index / 4);
            var x = line == 0 ? (column - 1.5f) * 134 : (column - 1) * 134;
            var cell = CommonFunction.InstanceTemplate<ItemSign>(ResourceId.ItemSign, grid)!;
            cell.Node.Named($"Day{index + 1}").At(x, line == 0 ? 120 : -120);
            return cell;
        }).ToList();
        // No action is passed here, because CanvasSignForNew subscribes its own handler to the
        // button in RegistEvent.
        var sign = card.VideoButton(Pick("看视频签到", "Sign in"), null).Named("Sign").At(0, -280);
        panel = root.Add(new CanvasSignForNew { signItemList = days, btn_sign = sign });
    }

    public static void Day(Node root)
    {
        root.Sized(124, 220);
        var background = root.Surface("State", null).Stretched();
        var picture = root.Icon(null, 70).Named("Picture").At(0, 18);
        var money = root.Heading("", 116).Named("Money").Inked(Theme.RedInk).At(0, -50);
        var day = root.Heading("", 116).Named("Day").At(0, 80);
        // Hidden until ItemSign.SetInit shows it for a signed day; the check mark is its child and
        // follows it.
        var mask = root.Surface("Mask", Surfaces.Tile(Theme.Disabled)).Stretched().Hidden().Node;
        mask.Icon(Glyphs.Check, 64);
        ItemSign cell = null!;
        root.Add<Button>().Clicked += () => cell.Btn_doSign();
        cell = root.Add(new ItemSign { dayText = day, moneyText = money, signImage = picture, bg_state = background, mask = mask });
    }

    public static void Layout(Node root)
    {
        CanvasSignIn panel = null!;
        var card = root.WindowCard(Pick("签到", "Sign-in"), 640, () => panel.OnCloseClick());
        card.PlayMoneyNote();
        var row = card.Child("Days").Sized(540, 140).At(0, 110);
        var days = Enumerable.Range(0, Days).Select(index =>
        {
            // Index 3 is the middle of the seven, so the tiles run from x = -228 to 228 in steps
            // of 76.
            var tile = row.Tile(70, 120, Theme.Sand).Named($"Day{index + 1}").At((index - 3) * 76, 0);
            tile.Icon(index == Days - 1 ? Icons.Gift : Icons.Coins, 48).At(0, 14);
            tile.Heading($"{index + 1}", 60).At(0, -38);
            return tile;
        }).ToList();
        var time = card.Body("", 520).Named("Time").At(0, 8);
        var sign = card.MainButton(Pick("领取", "Claim"), () => panel.OnCloseClick()).Named("Claim").At(0, -66);
        var video = card.VideoButton(Pick("看视频领取", "Claim with a video"), () => panel.OnCloseClick())
            .Named("Video").At(0, -176);
        panel = root.Add(new CanvasSignIn
        {
            signObj = days,
            timeText = time,
            signBtn = sign,
            AdBtn = video,
            godlImagePos = days[^1].Require<Image>(),
        });
    }
}
