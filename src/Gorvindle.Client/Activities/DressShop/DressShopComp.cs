/*
 * Holds the current pet and skin, and redraws the preview, the skin cells and the buttons when
 * they change. onBuild makes the preview player and the pet cells, which onInit relies on when it
 * shows the worn pair. Tapping a pet arrives at setCurrCat and tapping a skin at setCurrBody,
 * where both paths end. Stored ownership, read through StateOf, then decides between a price, a
 * lock and the save button.
 */
namespace Gorvindle.Client.Activities;

/// <summary>The dress shop, where pets and their skins are tried on, bought and chosen.</summary>
public sealed partial class DressShopComp : Panel
{
    private readonly Dictionary<int, DressShopItemCat> dictDressCat = [];
    private readonly Dictionary<int, DressShopItemBody> dictDressBody = [];
    private ClipPlayer? currTrell;

    public Template itemCatPrefab { get; set; } = null!;

    public Template itemBodyPrefab { get; set; } = null!;

    /// <summary>Carries the large preview.</summary>
    public Node trellSceneobject { get; set; } = null!;

    public DressPriceButtons Prices { get; set; } = null!;

    public Button btnSave { get; set; } = null!;

    public Button btnGo { get; set; } = null!;

    public ScrollView scrollViewCat { get; set; } = null!;

    public ScrollView scrollViewBody { get; set; } = null!;

    /// <summary>
    /// Starts at -1, which matches no pet, so the first call of setCurrCat is not mistaken for a
    /// repeat.
    /// </summary>
    public int currCatIndex { get; private set; } = -1;

    public int currBodyIndex { get; private set; } = -1;

    /// <summary>
    /// Pet and skin indexes, the stored ones included, are positions in these lists, so reordering
    /// a catalogue changes what a player owns and wears.
    /// </summary>
    public List<DressShopCatInfo> getCurrentInfos() =>
        MoneyLook.IsPoints ? CvAppConfig.Ins.DressShopAllItem.AllCat : CvAppConfig.Ins.DressShopAllItem.AllCatWZ;

    public DressShopCatInfo getCurrentInfo(int index) => getCurrentInfos()[index];

    /// <summary>Shows a pet in one of its skins, its first unless told otherwise; the pet shown stays as it is.</summary>
    public void setCurrCat(int _catIndex, int bodyIndex = 0)
    {
        if (_catIndex == currCatIndex)
        {
            return;
        }

        dictDressCat.GetValueOrDefault(currCatIndex)?.setState(0);
        // Has to change before setCurrBody runs, which looks up the pet by this index.
        currCatIndex = _catIndex;
        dictDressCat.GetValueOrDefault(currCatIndex)?.setState(1);
        setCurrBody(bodyIndex);
    }

    public void setCurrBody(int _bodyIndex)
    {
        // Set before ListSkins and StateOf, which compare against it to find the selected skin.
        currBodyIndex = _bodyIndex;
        var pet = getCurrentInfo(currCatIndex);
        var skin = pet.bodys[currBodyIndex];
        ListSkins(pet);

        var state = StateOf(currCatIndex, currBodyIndex);
        // A locked skin leaves the preview as it was; one that is for sale can be tried on.
        if (state != DressShopItemBody.Locked && currTrell is not null)
        {
            currTrell.Load(pet.trell, skin.name);
            currTrell.Play(Chance.Effects.Next(10) < 5 ? PetArt.Hop : PetArt.Sway);
            trellSceneobject.LocalPosition = pet.localPos;
        }

        Prices.Show(skin, state == DressShopItemBody.ForSale, WatchedToday(currCatIndex, currBodyIndex));
        btnSave.Node.Active = OwnsCurrent;
        btnGo.Node.Active = OwnsCurrent && WearsCurrent;
    }

    /// <summary>Shows a pet in a skin, listing its skins once: a pet shown already only changes its skin.</summary>
    public void Show(int cat, int body)
    {
        // setCurrCat ignores the pet already on show, so a change of skin alone has to go through
        // setCurrBody.
        if (cat == currCatIndex)
        {
            setCurrBody(body);
        }
        else
        {
            setCurrCat(cat, body);
        }
    }

    /// <summary>
    /// A hop or sway is followed by idling. After anything else, draws of 0 to 1 idle again, 2 to 5
    /// hop and 6 to 9 sway: 20, 40 and 40 percent.
    /// </summary>
    public void AnimationComplete(string trackEntry) => currTrell?.Play(
        trackEntry is PetArt.Hop or PetArt.Sway
            ? PetArt.Idle
            : Chance.Effects.Next(10) switch
            {
                < 2 => PetArt.Idle,
                < 6 => PetArt.Hop,
                _ => PetArt.Sway,
            });

    protected override void onBuild()
    {
        currTrell = trellSceneobject.Add<ClipPlayer>();
        currTrell.Completed += AnimationComplete;
        ListPets();
    }

    protected override void onInit()
    {
        var (cat, body) = Worn();
        Show(cat, body);
    }

    private void ListPets()
    {
        var owned = GetMyDress();
        foreach (var (index, pet) in getCurrentInfos().Index())
        {
            var cell = itemCatPrefab.Instantiate(scrollViewCat.Content).Named($"Pet{index}");
            dictDressCat[index] = cell.Require<DressShopItemCat>();
            dictDressCat[index].init(this, index, pet);
            dictDressCat[index].setState(owned.ContainsKey(index) ? 0 : -1);
        }
    }

    /// <summary>
    /// Replaces all the cells at each change of skin, so a reference to a cell must not be kept
    /// across a call of setCurrBody.
    /// </summary>
    private void ListSkins(DressShopCatInfo pet)
    {
        foreach (var old in dictDressBody.Values)
        {
            old.Node.Hidden().Destroy();
        }

        dictDressBody.Clear();
        foreach (var (index, skin) in pet.bodys.Index())
        {
            var cell = itemBodyPrefab.Instantiate(scrollViewBody.Content).Named($"Skin{index}")
                .Require<DressShopItemBody>();
            cell.init(this, currCatIndex, index, skin);
            cell.setSelect(index == currBodyIndex);
            cell.setState(StateOf(currCatIndex, index));
            dictDressBody[index] = cell;
        }
    }
}
