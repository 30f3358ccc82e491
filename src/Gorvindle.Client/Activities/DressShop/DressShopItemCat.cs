namespace Gorvindle.Client.Activities;

/// <summary>A pet's cell in the dress shop.</summary>
public sealed class DressShopItemCat : Component
{
    private DressShopComp? dressShopComp;
    private int catIndex;

    public ClipPlayer currTrell { get; set; } = null!;

    /// <summary>The check mark.</summary>
    public Node imgGou { get; set; } = null!;

    /// <summary>1 is being viewed, 0 is not, and -1 is not owned.</summary>
    public int state { get; private set; }

    public void init(DressShopComp _dressShopComp, int _catIndex, DressShopCatInfo _info)
    {
        (dressShopComp, catIndex) = (_dressShopComp, _catIndex);
        currTrell.Load(_info.trell, _info.bodys.FirstOrDefault()?.name ?? Rig.DefaultSkin);
        currTrell.Play(PetArt.Idle, loop: true);
        currTrell.Node.LocalPosition = _info.localPosPrefab;
    }

    public void setState(int _state) => (state, imgGou.Active) = (_state, _state == 1);

    public void onBtnClick()
    {
        CommFun.PlaySound(Sound.BUTTON_CLICK);
        dressShopComp?.setCurrCat(catIndex);
    }
}
