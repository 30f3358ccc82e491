/*
 * Sets rewards flying from the shop, the wheel, the points ladder and red bags, then checks the
 * stored amount after a kill, a landing or a closed panel. SetFlying turns a case name into a
 * starter method, which prepares configuration and funds, opens the panel, builds a Flown and only
 * then triggers the reward. That order matters, because Flown records the stored amount and the
 * counter text at construction. The tests compare those records with fresh readings, and a kill
 * shows what had really been written.
 */
namespace Gorvindle.Client.Tests;

/// <summary>
/// A reward that is seen to fly is the player's already: a kill in flight keeps it, and the landing adds nothing.
/// </summary>
public sealed class RewardFlightTests : LadderPlay
{
    /// <summary>
    /// Seconds after SetFlying returns at which the counter must still show its old text; a longer
    /// wait could let the reward land first.
    /// </summary>
    private const float InFlight = 1;
    private const float AllLanded = 8;

    /// <summary>
    /// These names are the keys of the switch in SetFlying. The last one is served by its default
    /// arm, so a new name without an arm of its own would run the multiplied red bag instead.
    /// </summary>
    private static readonly string[] Names =
        ["shop", "gold from a box", "prop from a box", "wheel", "points ladder", "red bag", "multiplied red bag"];

    public static TheoryData<string> Flights => new(Names);

    /// <summary>
    /// Pairs each name with false, where the panel stays open, and true, where it is hidden in
    /// flight: 7 names give 14 cases.
    /// </summary>
    public static TheoryData<string, bool> Landings =>
        new(Names.SelectMany(name => new[] { (name, false), (name, true) }));

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_game_killed_in_flight_starts_again_with_the_reward_in_its_store(string flight)
    {
        var reward = SetFlying(flight);
        Player.Wait(InFlight);
        // An unchanged counter shows that the reward has not landed yet. For a flight without a
        // counter both sides are null, so this check passes and only the store is tested.
        Assert.Equal(reward.Shown, reward.Counter?.Invoke());

        Player.Kill();
        Assert.Equal(reward.Before + reward.Amount, reward.Stored());
    }

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_landing_leaves_exactly_one_credit_though_the_panel_closes_in_flight(string flight, bool closes)
    {
        var reward = SetFlying(flight);
        if (closes)
        {
            // The wait lets the flight get under way, so that the hide interrupts it rather than
            // coming before it.
            Player.Wait(InFlight);
            UIMgr.ins.getExistUI<Panel>(reward.Panel)!.hide();
        }

        Player.Wait(AllLanded);
        Assert.Equal(reward.Before + reward.Amount, reward.Stored());
        // The counter belongs to the panel, so it is read only while that panel is still open. Its
        // text must have changed, which shows that the landing updates the display although it
        // adds nothing to the store.
        if (!closes && reward.Counter is { } counter)
        {
            Assert.NotEqual(reward.Shown, counter());
        }

        // Starting again after the landing must not apply the reward a second time either.
        Player.Kill();
        Assert.Equal(reward.Before + reward.Amount, reward.Stored());
    }

    /// <summary>The prize is known, and the spin spent, as the wheel begins to turn: a quit then keeps the prize.</summary>
    [Fact]
    public void A_game_killed_while_the_wheel_turns_starts_again_with_its_prize()
    {
        var reward = SpinForGold(awaitsTheStop: false);
        var wheel = UIMgr.ins.getExistUI<RouletteCompt>(PanelDefined.RoulettePanel)!;
        // The store is credited first; the next check, a second later, then finds the wheel still
        // turning and the counter unchanged. This is why the spin is started without waiting for
        // the stop.
        Player.WaitUntil(() => reward.Stored() == reward.Before + reward.Amount);
        Player.Wait(InFlight);
        Assert.Equal((true, reward.Shown), (wheel.Rouletting, reward.Counter!()));

        Player.Kill();
        Assert.Equal(reward.Before + reward.Amount, reward.Stored());
    }

    /// <summary>
    /// Gold, Balance and Bombs read stored values rather than labels, so they can be called again
    /// after a kill, when the panels are gone.
    /// </summary>
    private static int Gold() => Storage.getInt(LOCALKEY.GOLD_BALANCE);

    private static int Balance() => Storage.getInt(LOCALKEY.RED_BALANCE);

    private static int Bombs() => Saver.GetPropNum((int)ePropType.eBomb);

    private static string Text(Node counter) => counter.GetInTree<Label>()!.PlainText;

    /// <summary>Starts a flight and returns once its reward has been decided, the flight being under way.</summary>
    private Flown SetFlying(string flight) => flight switch
    {
        "shop" => BuyGold(),
        "gold from a box" => OpenBox(ShopNewComp.BigBoxRow, ";;3:100,0,0", Gold, 100, isGold: true),
        "prop from a box" => OpenBox(ShopNewComp.BoxRow, ";101:2,0,0", Bombs, 2, isGold: false),
        "wheel" => SpinForGold(),
        "points ladder" => ClimbForPoints(),
        "red bag" => TakeBag(),
        _ => TakeDoubledBag(),
    };

    private Flown BuyGold()
    {
        // The diamonds go in before the shop opens, to pay for the 20000 gold.
        CorvaneSDK.RedBag.AddDiamond(2000);
        var shop = OpenShop();
        var gold = shop.Node.Find("UI/TopBar/BtnAddGold")!;
        var reward = new Flown(Gold, 20000, PanelDefined.ShopNewPanel, () => Text(gold));
        shop.OnItemClick(8);
        return reward;
    }

    private Flown OpenBox(int row, string rows, Func<int> stored, int amount, bool isGold)
    {
        // The box contents are set before the shop opens. The amount passed in must match the
        // number after the colon: 3:100 gives 100 gold and 101:2 gives 2 bombs.
        CorvaneSDK.Config!.ManuallySetConf("shopNewCfg", rows);
        var shop = OpenShop();
        var gold = shop.Node.Find("UI/TopBar/BtnAddGold")!;
        // A prop has no counter to compare, so null leaves the test with the store alone.
        var reward = new Flown(stored, amount, PanelDefined.ShopNewPanel, isGold ? () => Text(gold) : null);
        shop.OnItemClick(row);
        return reward;
    }

    private Flown SpinForGold(bool awaitsTheStop = true)
    {
        LogIn();
        var served = Player.Phone.Sandbox.Backend.Config;
        // Leaving a single award makes the result of the spin certain, and it must be the one
        // worth the 5000 gold expected below. The clone is needed because a JSON node that already
        // has a parent cannot be added to another array.
        served["dzp_act_awards"] = new JsonArray(served["dzp_act_awards"]![2]!.DeepClone());
        Player.Tap(Scenes.Find<buttomBtn>()!.serLukBtn);
        var wheel = Player.AwaitPanel<RouletteCompt>(PanelDefined.RoulettePanel);
        var gold = wheel.Node.Find("UI/SceneObject/TopBar/Gold")!;
        var reward = new Flown(Gold, 5000, PanelDefined.RoulettePanel, () => Text(gold));
        Player.Tap(wheel.adStartBtn);
        Player.WatchVideo();
        if (awaitsTheStop)
        {
            // The prize flies once the wheel has stopped, so the flight tests count their seconds
            // from here.
            Player.WaitUntil(() => !wheel.Rouletting);
        }

        return reward;
    }

    private Flown ClimbForPoints()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        AimBagsAtThePurse();
        OpenReadyFor(4);
        // Taken before the withdrawal is tapped, since the 200 points are credited on the way to
        // rung 4.
        var reward = new Flown(Balance, 200, PanelDefined.RedBagBalancePanel);
        TapWithdraw();
        Player.WatchVideo();
        Player.WaitUntil(() => LastRung == 4);
        return reward;
    }

    private Flown TakeBag()
    {
        AimBagsAtThePurse();
        // With true as its second argument, setAmount makes the bag credit its 25 to the balance;
        // with false it would pay nothing.
        var bag = Player.ShowPanel<RewardRedBagCompt>(
            PanelDefined.RewardRedBagPanel, bag => bag.setAmount(25, isHideAddBalance: true));
        var reward = new Flown(Balance, 25, PanelDefined.RewardRedBagPanel);
        Player.Tap(bag.Btn_ContinueBtn);
        return reward;
    }

    /// <summary>A bag of 10 fen, tripled by its video; it closes by itself a moment later.</summary>
    private Flown TakeDoubledBag()
    {
        AimBagsAtThePurse();
        CorvaneSDK.Config!.ManuallySetConf("RewardRBRatio", "0,3,x");
        // Equal bounds of 10 fix the bag, and the ratio row with limit 0 and factor 3 turns it
        // into 30.
        CorvaneSDK.RedBag.init("5000;0;0;5000;0;0,10,10");
        var bag = Player.ShowPanel<RewardRedBagCompt>(PanelDefined.RewardRedBagPanel);
        var reward = new Flown(Balance, 30, PanelDefined.RewardRedBagPanel);
        Player.Tap(bag.Btn_DoubleBtn);
        Player.WatchVideo();
        Player.WaitUntil(() => bag.IsShowVideo);
        return reward;
    }

    /// <summary>Red bags fly to the purse on the stage screen.</summary>
    private void AimBagsAtThePurse() => RuntimeData.RedBagBtnPath = CommFun.GetRoute(Player.Stage.redBagBar);

    private ShopNewComp OpenShop()
    {
        Player.Tap(BtnDefined.ShopBtn);
        return Player.AwaitPanel<ShopNewComp>(PanelDefined.ShopNewPanel);
    }

    /// <summary>
    /// A reward about to fly: what it adds to which store, the panel that it flies from, and the counter that it flies
    /// to, with what that counter shows before it lands.
    /// </summary>
    private sealed record Flown(Func<int> Stored, int Amount, string Panel, Func<string>? Counter = null)
    {
        /// <summary>
        /// Evaluated once, when the record is built, whereas calling Stored later reads the current
        /// value. Building a Flown after its trigger could count the reward as already there.
        /// </summary>
        public int Before { get; } = Stored();

        public string? Shown { get; } = Counter?.Invoke();
    }
}
