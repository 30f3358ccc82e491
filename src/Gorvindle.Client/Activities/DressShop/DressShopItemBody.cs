/*
 * Draws one skin of the pet on show and passes taps on to the shop. The shop calls init before
 * setState, which needs the skin's data for its picture and price; the state set there then
 * decides what a tap does. After a purchase or a change of skin, the shop replaces the cell with a
 * new one.
 */
namespace Gorvindle.Client.Activities;

/// <summary>A skin's cell in the dress shop.</summary>
public sealed class DressShopItemBody : Component
{
    /// <summary>
    /// Selected and Owned both mean that the skin is bought. Locked marks a later skin of a pet
    /// that is not owned yet.
    /// </summary>
    public const int Selected = 1;
    public const int Owned = 0;
    public const int ForSale = -1;
    public const int Locked = -2;

    private DressShopComp dressShopComp = null!;
    private DressShopBodyInfo bodyInfo = null!;
    private int catIndex;
    private int bodyIndex;

    /// <summary>What shakes when a locked cell is tapped.</summary>
    public Node parentGO { get; set; } = null!;

    public Image icon { get; set; } = null!;

    public Node imgSelect { get; set; } = null!;

    /// <summary>The check mark.</summary>
    public Node imgGou { get; set; } = null!;

    public Node Padlock { get; set; } = null!;

    public DressPriceButtons Prices { get; set; } = null!;

    public int state { get; private set; }

    public void init(DressShopComp _dressShopComp, int _catIndex, int _bodyIndex, DressShopBodyInfo _info) =>
        (dressShopComp, catIndex, bodyIndex, bodyInfo) = (_dressShopComp, _catIndex, _bodyIndex, _info);

    public void setSelect(bool _isSelect) => imgSelect.Active = _isSelect;

    public void setState(int _state)
    {
        state = _state;
        icon.Picture = state == Locked ? bodyInfo.imgLock : bodyInfo.imgUnLock;
        icon.SetNativeSize();
        (imgGou.Active, Padlock.Active) = (state == Selected, state == Locked);
        // Hides all the buy buttons unless the skin is for sale, and then leaves the one that
        // matches its kind of price.
        Prices.Show(bodyInfo, state == ForSale, DressShopComp.WatchedToday(catIndex, bodyIndex));
    }

    public void onBtnBg()
    {
        if (state == Locked)
        {
            CommFun.PlaySound(Sound.BUTTON_ERROR);
            UIMgr.ins.ShowToastTip(Language.G_TIPS_33);
            parentGO.GetOrAdd<ShakeUI>().statShake();
            return;
        }

        CommFun.PlaySound(Sound.BUTTON_CLICK);
        dressShopComp.setCurrBody(bodyIndex);
    }

    public void onBtnClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        switch (state)
        {
            case Locked:
                UIMgr.ins.ShowToastTip(Language.G_TIPS_33);
                break;
            case ForSale:
                // Uses the cell's own indexes, so a skin can be bought without being tried on
                // first.
                dressShopComp.AskToBuy(catIndex, bodyIndex, urgesToEarn: false);
                break;
            default:
                dressShopComp.setCurrBody(bodyIndex);
                break;
        }
    }

    /// <summary>
    /// The video counts for this cell's skin, even if another one was chosen while it played.
    /// </summary>
    public void onBtnBuyVideo() => DressShopComp.WatchVideo(() => dressShopComp.CountVideo(catIndex, bodyIndex));
}
