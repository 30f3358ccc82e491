/*
 * Hands the configured bags to the slots that the template built, and closes itself by the close
 * button or once the last bag is opened. Closing then lets redbagConfig offer its next launch
 * popup.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>The window of red bags that welcome a new player.</summary>
public sealed class PanelHongBao03 : MyBehaviour
{
    /// <summary>
    /// Never reset, so one panel logs its closing and asks for the next popup only once.
    /// </summary>
    private bool _isClosing;

    /// <summary>While it is set, rewarded videos do not count towards the daily cap.</summary>
    public static bool isShow { get; private set; }

    public List<ItemHongBao03> m_items { get; } = [];

    public static PanelHongBao03 Create() =>
        CommonFunction.InstanceTemplate<PanelHongBao03>(ResourceId.PanelHongBao03, LayerControl.LayerWindowUI)!;

    public void SetInit()
    {
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_newuser, true);
        var bags = redbagConfig.GetNewUserRedBagList();
        // Pairs slots and bags by position: with 7 bags and 9 slots, slots 7 and 8 are hidden.
        foreach (var (index, slot) in m_items.Index())
        {
            if (index < bags.Count)
            {
                slot.SetInit(bags[index].money, index);
                slot.SetFuntion(Btn_Close);
            }
            else
            {
                slot.Node.Active = false;
            }
        }
    }

    public void Btn_Close()
    {
        if (_isClosing || !this.IsAlive())
        {
            return;
        }

        // Set before PanelClose, so a repeated call returns early.
        _isClosing = true;
        aliyuData.Instance?.sendSystemLog(aliyunSystemT.systemtype_newuser, false);
        PanelClose();
        redbagConfig.Instance?.CheckGameLauchWindowPop();
    }

    protected override void WhenEnabled() => isShow = true;

    protected override void WhenDisabled() => isShow = false;
}
