namespace Gorvindle.Headless;

/// <summary>What the tests of the start-up share.</summary>
public static class StartupKit
{
    /// <summary>Restarts with these switches on in the served configuration and in its cached copy.</summary>
    public static void RestartWith(this Player player, params string[] switches)
    {
        var served = player.Phone.Sandbox.Backend.Config;
        Array.ForEach(switches, key => served[key] = 1);
        ConfigCache.Save(served);
        player.Restart();
    }

    /// <summary>The payloads of that event from now on.</summary>
    public static List<EventParam?> Hear(string eventKey)
    {
        var heard = new List<EventParam?>();
        EventMgr.ins.register(eventKey, heard.Add, heard);
        return heard;
    }

    /// <summary>Fills in the open real-name panel for someone born in that year, and waits for the pass.</summary>
    public static void Verify(this Player player, int birthYear)
    {
        var panel = player.AwaitPanel<VerifiedPanel>(PanelDefined.VerifiedPanel);
        (panel.inputName.Text, panel.inputNumber.Text) = ("示例玩家", $"000000{birthYear}01010000");
        panel.onConfirmBtn();
        player.WaitUntil(() => Storage.getBool(LOCALKEY.VERIFIED));
        player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
    }
}
