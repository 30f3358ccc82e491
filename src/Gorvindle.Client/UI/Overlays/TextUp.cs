namespace Gorvindle.Client.UI;

/// <summary>A one-line message that holds still, rises and is gone.</summary>
public sealed class TextUp : Component
{
    private const float Rise = 800;

    /// <summary>The seconds that it rises.</summary>
    public float 移动时间 { get; set; } = 1;

    /// <summary>The seconds that it holds still.</summary>
    public float 等待时间 { get; set; } = 1;

    public required Label fontText { get; init; }

    public static TextUp Create() =>
        CommonFunction.InstanceTemplate<TextUp>(ResourceId.TextUp, LayerControl.LayerWindowUI)!;

    public void setText(string str)
    {
        fontText.Text = str;
        new Sequence()
            .Append(Node.MoveTo(Vector2.Zero, 等待时间))
            .Append(Node.MoveTo(new Vector2(0, Rise), 移动时间))
            .Call(() => Node.Active = false)
            .Wait(0.1f)
            .Unscaled()
            .Then(Node.Destroy);
    }
}
