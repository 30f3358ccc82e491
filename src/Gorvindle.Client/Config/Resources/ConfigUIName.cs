/*
 * Holds screen names as constants, each value being its member's name without the underscore, so
 * callers need not spell out the string themselves.
 */
namespace Gorvindle.Client.Config;

/// <summary>The names of the game's screens.</summary>
public static class ConfigUIName
{
    public const string UI_Pause = "UIPause";
    public const string UI_StagePass = "UIStagePass";
    public const string UI_ReplayConfirm = "UIReplayConfirm";
    public const string UI_Ruler = "UIRuler";
    public const string UI_PropBuy = "UIPropBuy";
    public const string UI_Tips = "UITips";
    public const string UI_Anim = "UIAnim";
    public const string UI_GM = "UIGM";
}
