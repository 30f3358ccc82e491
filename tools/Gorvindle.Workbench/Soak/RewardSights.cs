using System.Globalization;
using System.Text.RegularExpressions;

namespace Gorvindle.Workbench;

/// <summary>What the soak counts as money: an account, in its smallest unit.</summary>
internal enum Account
{
    /// <summary>The wallet's red-bag balance, in fen.</summary>
    Balance,

    /// <summary>The wallet's diamonds, in hundredths, as the wallet keeps them.</summary>
    Diamonds,

    /// <summary>The wallet's gold, in hundredths.</summary>
    Gold,

    /// <summary>The stage screen's gold, which buys props.</summary>
    GameGold,

    /// <summary>The game-side purse of the older windows, in fen.</summary>
    Purse,

    /// <summary>Props of any kind, which the soak does not tell apart when matching.</summary>
    Props,
}

/// <summary>
/// One reward on the screen with its amount, as the player sees it. <paramref name="Key"/> stays the same for as long
/// as it shows; <paramref name="Sign"/> is -1 for a payout that may take the amount out of the account.
/// </summary>
internal readonly record struct Sight(
    object Key, Account Account, int Amount, string What, bool MustPay = true, int Sign = 1);

/// <summary>
/// Reads the rewards that the screen shows with their amounts: the opened red bag, the labels over the flights of the
/// wallet's currencies, the stage screen's flights of gold and cash, the notes and bags of the older windows, the
/// toasts that announce props or gold, the gold, diamonds or prop on which the wheel stops, and the withdrawal shown as
/// paid. Each kind of reward is read in one place only, so that one credit is not explained twice. It changes nothing
/// in the game.
/// </summary>
internal sealed partial class RewardSights
{
    public const string Bag = "a red bag";

    /// <summary>The wheel's gold and diamonds may then fly under a label of their own, which is the same reward.</summary>
    public const string WheelPrize = "a prize of the wheel";

    private readonly HashSet<ItemHongBao03> _closedBags = [];

    /// <summary>For each wheel that is spinning, where its disc stood last, and whether it has turned.</summary>
    private readonly Dictionary<RouletteCompt, (float Degrees, bool HasTurned)> _spinning = [];

    /// <summary>The rewards of a moment: a bag of the lobby as it opens, or the prize on which the wheel stops.</summary>
    private readonly List<Sight> _moments = [];

    /// <summary>Everything that shows a reward now. Call once a frame.</summary>
    public List<Sight> Look()
    {
        List<Sight> seen = [];
        foreach (var component in Scenes.FindAll<Component>())
        {
            switch (component)
            {
                case MulRedBagAniCompt flights:
                    seen.AddRange(Flights(flights));
                    break;
                case UIAnim flights:
                    seen.AddRange(Flights(flights.goldParent, Account.GameGold, 1));
                    seen.AddRange(Flights(flights.redbagParent, Account.Purse, 100));
                    break;
                case CanvasGetMoney note when note.Money > 0:
                    seen.Add(new(note, Account.Purse, Fen(note.Money), "a note of the purse"));
                    break;
                case CanvasGetRedBag window:
                    // The window offers one of its two amounts, and may be closed without either.
                    seen.Add(new(
                        window, Account.Purse, Fen(CanvasGetRedBag.VideoAmount), "the click-cash window", MustPay: false));
                    break;
                case ItemHongBao03 lobbyBag:
                    NoteLobbyBag(lobbyBag);
                    break;
                case RouletteCompt wheel:
                    NoteWheel(wheel);
                    break;
                case ToastTipCompt toast:
                    seen.AddRange(Announced(toast.Lb_Tips));
                    break;
                case UITips tips:
                    seen.AddRange(tips.msg_go.Node.IsActiveInTree ? Announced(tips.text) : []);
                    seen.AddRange(tips.msg_go2.Node.IsActiveInTree ? Announced(tips.text2) : []);
                    break;
            }
        }

        var bag = UIMgr.ins.getExistUI<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        if (bag.IsAlive() && UIMgr.ins.IsOpened(PanelDefined.RewardRedBagPanel))
        {
            seen.Add(new(bag!, Account.Balance, LedgerCheck.ShownFen(bag!.Lb_Reward), Bag));
        }

        var paid = UIMgr.ins.getExistUI<TxOKCompt>(PanelDefined.TxOK);
        if (paid.IsAlive() && UIMgr.ins.IsOpened(PanelDefined.TxOK))
        {
            seen.Add(new(paid!, Account.Balance, LedgerCheck.ShownFen(paid!.Lb_Amount), "a withdrawal", false, -1));
        }

        seen.AddRange(_moments);
        _moments.Clear();
        return seen;
    }

    /// <summary>The first number of a text, such as "+0.37" or "12元".</summary>
    private static decimal? Number(string text) =>
        FirstNumber().Match(text) is { Success: true } number
            ? decimal.Parse(number.Value, CultureInfo.InvariantCulture)
            : null;

    private static int Fen(float yuan) => (int)Math.Round((decimal)yuan * 100);

    private static IEnumerable<Sight> Flights(MulRedBagAniCompt flights)
    {
        foreach (var (kind, label) in flights.RewardLabels)
        {
            var account = kind switch
            {
                EShopType.Balance => Account.Balance,
                EShopType.Diamond => Account.Diamonds,
                EShopType.Gold => Account.Gold,
                _ => (Account?)null,
            };
            if (account is { } shown && label.IsActiveInTree && label.GetInTree<Label>() is { } text
                && Number(text.PlainText) is { } amount)
            {
                yield return new(label, shown, (int)Math.Round(amount * 100), $"a flight of {kind}");
            }
        }
    }

    /// <summary>Each flying item of the stage screen carries its amount.</summary>
    private static IEnumerable<Sight> Flights(Node parent, Account account, int unit) =>
        from item in parent.Children
        where item.IsActiveInTree
        let amount = item.GetInTree<Label>() is { } label ? Number(label.PlainText) : null
        where amount > 0
        select new Sight(item, account, (int)Math.Round(amount.Value * unit), $"a flight of {account}");

    /// <summary>A toast that announces props or gold, from the prop shop, the combined shop or a task's box.</summary>
    private static IEnumerable<Sight> Announced(Label label)
    {
        var text = label.PlainText;
        var props = PropGifts().Matches(text).Sum(gift => int.Parse(gift.Groups[1].Value, CultureInfo.InvariantCulture));
        if (props > 0)
        {
            yield return new((label, text), Account.Props, props, "a toast of props");
        }

        if (GoldGift().Match(text) is { Success: true } gold)
        {
            var amount = int.Parse(gold.Groups[1].Value, CultureInfo.InvariantCulture);
            yield return new((label, text, Account.GameGold), Account.GameGold, amount, "a toast of gold");
        }
    }

    /// <summary>A bag of the lobby pays as it shows open; one that was open when first seen was paid before.</summary>
    private void NoteLobbyBag(ItemHongBao03 bag)
    {
        if (!bag.m_isOpen)
        {
            _closedBags.Add(bag);
        }
        else if (_closedBags.Remove(bag))
        {
            _moments.Add(new(new object(), Account.Purse, Fen(bag.m_Money), "a bag of the lobby"));
        }
    }

    /// <summary>
    /// When the wheel stops, the prize is the slot under the pointer at its top. Gold, diamonds and props are paid with
    /// no panel of their own, so the slot is what shows them; a red bag or cash has its panel.
    /// </summary>
    private void NoteWheel(RouletteCompt wheel)
    {
        var degrees = wheel.roule.LocalRotation;
        if (wheel.Rouletting)
        {
            // A spin whose video was refused ends without turning, and pays nothing.
            var (last, hasTurned) = _spinning.GetValueOrDefault(wheel, (degrees, false));
            _spinning[wheel] = (degrees, hasTurned || last != degrees);
            return;
        }

        if (!_spinning.Remove(wheel, out var spin) || !(spin.HasTurned || spin.Degrees != degrees))
        {
            return;
        }

        var slot = wheel.content.Children.Where(item => item.IsActiveInTree)
            .MaxBy(item => item.Find("Label")?.WorldRect.Center.Y ?? float.MinValue);
        var icon = slot?.Find("AwardIcon")?.Get<RawImage>()?.Picture;
        var amount = slot?.Find("Label")?.Get<Label>() is { } label ? Number(label.PlainText) ?? 0 : 0;
        var props = Enumerable.Range(0, 4).Select(prop => DzpRewardType.PROP1 + prop);
        var account = icon switch
        {
            null => (Account?)null,
            _ when icon == wheel.GetSpriteByType(DzpRewardType.Coin) => Account.Gold,
            _ when icon == wheel.GetSpriteByType(DzpRewardType.Diamond) => Account.Diamonds,
            _ when props.Any(prop => icon == wheel.GetSpriteByType(prop)) => Account.Props,
            _ => null,
        };
        if (account is { } shown && amount > 0)
        {
            var unit = shown == Account.Props ? 1 : 100;
            _moments.Add(new(new object(), shown, (int)Math.Round(amount * unit), WheelPrize));
        }
    }

    [GeneratedRegex(@"[0-9]+(?:\.[0-9]+)?")]
    private static partial Regex FirstNumber();

    // The prop shop's "获得道具：炸弹 + 1", the combined shop's "炸弹 ×1", and a task box's "炸弹x1", in either language.
    [GeneratedRegex(@"(?:^获得道具：.*\+ |^You got: .*\+ |^(?:炸弹|Bomb) ×|(?:炸弹|分裂|彩虹|电锯|bomb|two shots|rainbow|saw) ?x)([0-9]+)")]
    private static partial Regex PropGifts();

    [GeneratedRegex("([0-9]+)(?:金币| gold)")]
    private static partial Regex GoldGift();
}
