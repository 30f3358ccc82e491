/*
 * Builds the hub's entry button and, on each INIT_OVER event, sets its node's visibility from the
 * configuration, listening from waking until destruction.
 */
namespace Gorvindle.Client.Invite;

/// <summary>The main screen's way into the money-making hub, shown while the hub is switched on.</summary>
public sealed class EnterBtnCompt : Component
{
    public static EnterBtnCompt AddTo(Node row)
    {
        var entry = new EnterBtnCompt();
        var button = row.EntryButton(Icons.Coins, Locale.Pick("赚钱", "Earn"), null, Theme.Gold);
        CorvaneSDK.BindEnterButton(button);
        button.Clicked += () => CommFun.PlaySound(Sound.BUTTON_CLICK);
        return button.Named("EnterBtn").Node.Add(entry);
    }

    public void onInit(EventParam? p)
    {
        // A missing configuration fails the pattern just as a false flag does, so either one hides
        // the button.
        Node.Active = CorvaneSDK.Config is { IsOpenWZMainEnter: true };
        EventMgr.ins.send(EVENT_KEY.UPDATE_MAIN_UIBTN);
    }

    protected override void WhenWoken() => EventMgr.ins.register(EVENT_KEY.INIT_OVER, onInit, this);

    protected override void WhenDestroyed() => EventMgr.ins.unRegister(EVENT_KEY.INIT_OVER, onInit, this);
}
