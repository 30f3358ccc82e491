namespace Gorvindle.Client.Sdk;

/// <summary>The canvas that the SDK's panels open on, with the overlays that are always there.</summary>
internal static class SdkRootTemplate
{
    public static void Build(Node canvas)
    {
        // Made first, so that prompts and toasts come up over its panels.
        var unscaled = canvas.Child("RootNoScale").Stretched();
        var root = canvas.Child(nameof(CorvaneSDK)).Sized(Theme.SheetWidth, Theme.SheetHeight);
        FlightTemplates.AddOverlays(root);
        ToastTipTemplate.Build(root.Child(PanelDefined.ToastTip));
        PushGamesTemplate.Build(root);
        root.Add(new CorvaneSDK { RootNoScale = unscaled });
    }
}
