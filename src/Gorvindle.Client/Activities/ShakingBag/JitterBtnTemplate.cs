namespace Gorvindle.Client.Activities;

/// <summary>The shaking bag's button: a red bag with a video mark, over its amount or its countdown.</summary>
internal static class JitterBtnTemplate
{
    public static JitterBtnCompt AddTo(Node parent)
    {
        var bag = new JitterBtnCompt();
        var button = parent.EntryButton(Icons.RedBag, "", bag.onOpen).Named(BtnDefined.JitterBtn);
        var face = button.Face;
        bag.Ready = face.Content.Child("Ready");
        bag.Lb_Amount = bag.Ready.Outlined("", Theme.NoteSize, Theme.Royal, 96).Named("Amount").At(0, -34);
        bag.Go_VideoIcon = bag.Ready.Icon(Icons.Video, 30).Named("Video").At(-26, 24).Node;
        bag.Lb_CountDown = face.Caption!;
        bag.RedPoint = face.Dot;
        return button.Node.Add(bag);
    }
}
