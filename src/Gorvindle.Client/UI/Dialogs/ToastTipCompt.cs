using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>A short message that rises, stays a moment and fades, even over a paused game.</summary>
public sealed class ToastTipCompt : Component
{
    private const string SequenceId = "ToastTipCompt_SeqId";
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.5f;

    public CanvasGroup alphaGroup { get; set; } = null!;

    public Label Lb_Tips { get; set; } = null!;

    /// <summary>Shows a text in place of the one that is showing; a value fills its "%s".</summary>
    public void init(string str, object? value1 = null, float duration = 0.5f)
    {
        CommFun.SetLabel(Lb_Tips, str, value1);
        Node.Active = true;
        Node.BringToFront();

        Tween.StopAll(SequenceId);
        (alphaGroup.Alpha, Node.LocalPosition) = (0, Vector2.Zero);
        Node.Scaled(0.7f);
        new Sequence()
            .Append(Node.ScaleTo(1, InSeconds))
            .Join(Node.MoveBy(new Vector2(0, 100), InSeconds))
            .Join(alphaGroup.FadeTo(1, InSeconds))
            .Wait(duration)
            .Append(Node.MoveBy(new Vector2(0, 50), OutSeconds))
            .Join(alphaGroup.FadeTo(0, OutSeconds))
            .WithId(SequenceId)
            .Unscaled()
            .Then(() => Node.Active = false);
    }
}
