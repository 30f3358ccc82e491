/*
 * Pairs each screen's name with the method that builds it and registers the list as one bundle,
 * which UIHelper opens by the same name after the first scene load.
 */
namespace Gorvindle.Client.UI;

/// <summary>The templates of the game's own screens.</summary>
public static class ScreenBundle
{
    public const string Name = "view";

    /// <summary>
    /// UIHelper.OnSceneLoaded repeats the first two names as literals, so renaming one here alone
    /// leaves its scene without a screen.
    /// </summary>
    public static IEnumerable<Template> Templates() =>
    [
        new("loadScene_UILoading", LoadingTemplate.Build),
        new("mainScene_UIMain", MainTemplate.Build),
        new(ConfigUIName.UI_StagePass, StagePassTemplate.Build),
        new(ConfigUIName.UI_Pause, PauseTemplate.Build),
        new(ConfigUIName.UI_PropBuy, PropBuyTemplate.Build),
        new(ConfigUIName.UI_ReplayConfirm, ReplayConfirmTemplate.Build),
        new(ConfigUIName.UI_Ruler, RulerTemplate.Build),
        new(ConfigUIName.UI_Tips, OverlayTemplates.Tips),
        new(ConfigUIName.UI_Anim, OverlayTemplates.Flights),
        new(ConfigUIName.UI_GM, GMTemplate.Build),
    ];

    public static void Define() => Bundle.Define(Name, Templates);
}
