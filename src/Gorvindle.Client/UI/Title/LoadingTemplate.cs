namespace Gorvindle.Client.UI;

/// <summary>The title screen.</summary>
internal static class LoadingTemplate
{
    public static void Build(Node root)
    {
        var screen = root.Add(new UILoading { uiLayer = UILayer.Tag_Loading });
        var sheet = root.Sheet();
        sheet.Sky().BlocksPointer = true;

        var bar = sheet.ProgressBar(0).At(0, -380);
        (screen.loadingSlider, screen.loadingText) = (bar.Filling, bar.Caption);
        screen.startBtn = sheet.MainButton("", null).Named("Start").At(0, -380);
        screen.normal = screen.startBtn.Face.Content.Child("normal");
        screen.wechat = screen.startBtn.Face.Content.Child("wechat");
    }
}
