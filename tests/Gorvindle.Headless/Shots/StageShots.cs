namespace Gorvindle.Headless;

/// <summary>The stage screen in the states that a player sees it in.</summary>
public sealed class StageShots : IShotSource
{
    /// <summary>Every kind of brick at once.</summary>
    public const string Showcase = """
        stage 23 balls 40
        ◤9      120  80  40      20  10  5    3    ◥9
        ~       ~    .   ~       ~   .   B12  .    .
        60:2x2  ~    .   X30:2x2 ~   .   7    F15  .
        .       .    +   .       .   *   .    .    /
        ◣19     .    .   .       .   .   .    .    ◢19
        .       .    .   .       .   .   .    .    .
        .       .    .   .       .   .   .    .    .
        .       .    .   .       .   .   .    .    .
        .       .    .   .       .   .   .    .    .
        """;

    public IEnumerable<Shot> Shots() =>
    [
        new("mainScene_UIMain", _ => { }),
        new("mainScene_UIMain-aiming", player =>
        {
            player.PlayBoard(Showcase);
            player.Tap("Prop2");
            player.Drag(player.AimPoint(0), player.AimPoint(-24), release: false);
        }),
        new("mainScene_UIMain-volley", player =>
        {
            player.PlayBoard(Showcase);
            player.Tap("Prop3");
            player.Fire(-62);
            player.Wait(1.4f);
        }),
        new("mainScene_UIMain-guide", player =>
        {
            // The panels that entering opens stay up longer than the guide lasts; it is seen once they close.
            player.ReachTitle();
            player.CloseFirstRedBag();
            player.PressStart();
            player.WaitUntil(() => UIMgr.ins.IsOpened(PanelDefined.RoulettePanel));
            player.Wait(8);
            player.CloseLaunchPopups();
            player.Wait(0.3f);
        })
        {
            Start = Player.StartGame,
        },
        new("mainScene_UIMain-tip", player =>
        {
            // The shipped configuration has no stage tier, which the tip is about.
            PilkuWebConfig.dic["PassStageWithDrawConfig"].WebConfig = "5:3:1:0.5";
            GEM.instance.OnEvent(GameEventEnum.IsShowMainRedBagTips, true);
            player.Wait(7.5f);
        }),
    ];
}
