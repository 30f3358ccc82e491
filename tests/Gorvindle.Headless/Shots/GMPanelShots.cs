namespace Gorvindle.Headless;

/// <summary>The test panel behind its password, opened with its ids and controls, and the plate that it loads.</summary>
public sealed class GMPanelShots : IShotSource
{
    public const string Password = "shotpass-abcde";

    public IEnumerable<Shot> Shots() =>
    [
        new(PanelDefined.GMPanel, player => Open(player)),
        new("GMPanel-open", player => Unlock(player, Open(player))) { Start = WithPassword },
        new(PanelDefined.TestShow, LoadTestShow) { Start = WithPassword },
    ];

    /// <summary>A game on a phone whose settings hold the test password.</summary>
    public static Player WithPassword(Phone phone)
    {
        phone.Settings["GMPassword"] = Password;
        return Player.StartPlaying(phone);
    }

    private static GMPanel Open(Player player)
    {
        GMPanel.Open();
        var panel = player.AwaitPanel<GMPanel>(PanelDefined.GMPanel);
        player.Wait(1);
        return panel;
    }

    public static void Unlock(Player player, GMPanel panel)
    {
        player.Tap(panel.PasswordRoot.Find("InputField")!.Require<TextField>());
        player.Type(Password);
        player.Tap(panel.PasswordRoot.Find("btn_confirm")!.Require<Button>());
        player.Wait(1.2f);
    }

    private static void LoadTestShow(Player player)
    {
        var panel = Open(player);
        Unlock(player, panel);
        player.Tap(panel.Debug.Control<Button>("btn18")!);
        panel.OnCloseClick();
    }
}
