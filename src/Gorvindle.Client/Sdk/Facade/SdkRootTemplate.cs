namespace Gorvindle.Client.Sdk;

/// <summary>The canvas that the SDK's panels open on, with the overlays that are always there.</summary>
internal static class SdkRootTemplate
{
    public static void Build(Node canvas)
    {
        var root = canvas.Child(nameof(CorvaneSDK)).Sized(Theme.SheetWidth, Theme.SheetHeight);
        FlightTemplates.AddOverlays(root);
        ToastTipTemplate.Build(root.Child(PanelDefined.ToastTip));
        root.Add(new CorvaneSDK { RootNoScale = canvas.Child("RootNoScale").Stretched() });
    }
}
