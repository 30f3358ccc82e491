namespace Gorvindle.Headless;

public sealed partial class Player
{
    private static readonly string[] Offers =
        [PanelDefined.CloseRedBagPanel, PanelDefined.RedBagBalancePanel, PanelDefined.RoulettePanel];

    private static readonly string[] LaunchPopups =
    [
        PanelDefined.RoulettePanel,
        PanelDefined.HourlyKillEnterPanel,
        PanelDefined.HourlyKillPanel,
        PanelDefined.SignInPanel,
    ];

    /// <summary>Closes the closed bag, the balance panel and the wheel, which a win brings up, and takes nothing.</summary>
    public void DeclineOffers() => CloseAll(Offers);

    /// <summary>Closes the activities that the stage screen opens by itself when it is entered.</summary>
    public void CloseLaunchPopups()
    {
        Step();
        CloseAll(LaunchPopups);
    }

    private void CloseAll(string[] names)
    {
        while (Array.Find(names, UIMgr.ins.IsOpened) is { } name)
        {
            AwaitPanel<Panel>(name).OnCloseClick();
            AwaitClosed(name);
        }
    }
}
