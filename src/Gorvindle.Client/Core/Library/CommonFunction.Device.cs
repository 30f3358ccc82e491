namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    private const float WideAspect = 1.7777778f;

    /// <summary>A desktop has no carrier, so any connection counts as a local network.</summary>
    public static EnumNetWorkState GetNetWorkState() => Web.IsReachable ? EnumNetWorkState.Wif : EnumNetWorkState.No;

    public static bool GetNetWorkIsOpen() => GetNetWorkState() is EnumNetWorkState.Wif or EnumNetWorkState.Mobile;

    /// <summary>How tall the screen is against 16:9.</summary>
    public static float ScreenHegiht() => Screen.Size.Y / Screen.Size.X / WideAspect;
}
