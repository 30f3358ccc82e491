/*
 * Keeps the owned skins and the worn pair in Storage and derives from them the state that cells
 * and buttons show. GetMyDress parses the owned list and SetMyDress writes it back, while
 * onBtnSave stores the worn pair that Worn reads. Closing the panel on a skin that is owned but
 * not worn first asks whether to save it.
 */
using System.Globalization;

namespace Gorvindle.Client.Activities;

public sealed partial class DressShopComp
{
    /// <summary>
    /// StateOf answers Selected only for an owned skin that is also the current one, so for the
    /// current pair this amounts to ownership.
    /// </summary>
    private bool OwnsCurrent => StateOf(currCatIndex, currBodyIndex) == DressShopItemBody.Selected;

    private bool WearsCurrent => Worn() == (currCatIndex, currBodyIndex);

    /// <summary>The owned skins of each pet, stored as in "0,0.2;1,0;".</summary>
    public OrderedDictionary<int, List<int>> GetMyDress()
    {
        var owned = new OrderedDictionary<int, List<int>>();
        // Skin 0 of pet 0 is the default. The empty piece after a closing semicolon has no comma,
        // so the pattern below skips it.
        foreach (var entry in Storage.getString(LOCALKEY.DRESS_HAS_CAT, "0,0").Split(';'))
        {
            if (entry.Split(',') is [var cat, var skins] && Number(cat) is { } index)
            {
                // A loop rather than a query over numbers, whose iterator was compiled in the shop's first frame.
                var list = owned[index] = [];
                foreach (var skin in skins.Split('.'))
                {
                    if (Number(skin) is { } number)
                    {
                        list.Add(number);
                    }
                }
            }
        }

        return owned;
    }

    public void SetMyDress(int _cat, int _body)
    {
        var owned = GetMyDress();
        // A first skin also brings its pet into the list: buying skin 0 of pet 2 turns "0,0;" into
        // "0,0;2,0;". Adding a skin twice changes nothing.
        owned.TryAdd(_cat, []);
        if (!owned[_cat].Contains(_body))
        {
            owned[_cat].Add(_body);
        }

        var entries = owned.Select(pet => $"{pet.Key},{string.Join('.', pet.Value)};");
        Storage.setString(LOCALKEY.DRESS_HAS_CAT, string.Concat(entries));
    }

    public void onBtnSave(bool isFromClick)
    {
        if (isFromClick)
        {
            CommFun.PlaySound(Sound.BUTTON_CLICK);
        }

        Storage.setInt(LOCALKEY.DRESS_CAT, currCatIndex);
        Storage.setInt(LOCALKEY.DRESS_BODY, currBodyIndex);
        EventMgr.ins.send(EVENT_KEY.DRESS_UPDATE);
        // Comes after the indexes are stored, so that WearsCurrent now holds and the Go button
        // appears.
        setCurrBody(currBodyIndex);
        UIMgr.ins.ShowToastTip(Language.G_TIPS_32);
    }

    public void onBtnGo() => hide(true);

    public override void hide(bool isFromClick = true)
    {
        // A skin that is only being tried on closes without a question, since there is nothing the
        // player could save.
        if (IsHiding || !Node.Active || !OwnsCurrent || WearsCurrent)
        {
            base.hide(isFromClick);
            return;
        }

        Ask(Language.G_TIPS_34, null, prompt =>
        {
            prompt.showClose(true);
            prompt.showCloseBtnIcon(false);
            prompt.setCloseCB(Leave);
            prompt.setConfirmCB(() =>
            {
                onBtnSave(false);
                Leave();
            });

            // Goes straight to base.hide: after a refusal to save, this class's own hide would ask
            // the same question again.
            void Leave()
            {
                prompt.hide(false);
                base.hide(isFromClick);
            }
        });
    }

    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>A stored index that lies outside the catalogue falls back to the first.</summary>
    private (int Cat, int Body) Worn()
    {
        // For a pet with 4 skins, a stored (1, 9) becomes (1, 0); a pet outside the catalogue
        // gives (0, 0).
        var (cat, body) = (Storage.getInt(LOCALKEY.DRESS_CAT), Storage.getInt(LOCALKEY.DRESS_BODY));
        return getCurrentInfos().ElementAtOrDefault(cat) is { } pet
            ? (cat, body >= 0 && body < pet.bodys.Count ? body : 0)
            : (0, 0);
    }

    private int StateOf(int cat, int body)
    {
        if (!GetMyDress().TryGetValue(cat, out var skins))
        {
            // Of a pet not yet owned, only the first skin can be bought; the others stay locked
            // until the pet has an entry in the owned list.
            return body == 0 ? DressShopItemBody.ForSale : DressShopItemBody.Locked;
        }

        if (!skins.Contains(body))
        {
            return DressShopItemBody.ForSale;
        }

        // The comparison looks at the skin index alone, so Selected is meaningful only when cat is
        // the pet on show.
        return body == currBodyIndex ? DressShopItemBody.Selected : DressShopItemBody.Owned;
    }
}
