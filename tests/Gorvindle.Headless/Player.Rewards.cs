namespace Gorvindle.Headless;

public sealed partial class Player
{
    private static readonly string[] Offers = [PanelDefined.CloseRedBagPanel, PanelDefined.RedBagBalancePanel];

    /// <summary>Closes the closed bag and the balance panel, which a win brings up, and takes nothing.</summary>
    public void DeclineOffers()
    {
        while (Array.Find(Offers, UIMgr.ins.IsOpened) is { } name)
        {
            UIMgr.ins.getExistUI<Panel>(name)!.OnCloseClick();
            AwaitClosed(name);
        }
    }
}
