namespace Gorvindle.Headless;

public sealed partial class Player
{
    // A panel that closes may invite the player to the hourly draw, the surprise box or the invite panel, once a day each.
    private static readonly string[] Invitations =
        [PanelDefined.HourlyKillEnterPanel, PanelDefined.SurpriseBox, PanelDefined.ApprenticePanel];

    // Declared after what it takes in, since static fields are set in order.
    private static readonly string[] Offers =
    [
        PanelDefined.CloseRedBagPanel,
        PanelDefined.RedBagBalancePanel,
        PanelDefined.RoulettePanel,
        .. Invitations,
    ];

    private static readonly string[] LaunchPopups =
    [
        PanelDefined.RoulettePanel,
        PanelDefined.HourlyKillEnterPanel,
        PanelDefined.HourlyKillPanel,
        PanelDefined.SignInPanel,
        PanelDefined.ApprenticePanel,
    ];

    /// <summary>Closes what a win or a red bag brings up, and takes nothing.</summary>
    public void DeclineOffers() => CloseAll(Offers);

    /// <summary>Closes the activity that a red bag may open by itself when it closes.</summary>
    public void DeclineInvitations()
    {
        Step();
        CloseAll(Invitations);
    }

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
            ClosePanel(name);
        }
    }
}
