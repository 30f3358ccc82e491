namespace Gorvindle.Client.DevTools;

/// <summary>
/// The launch test panel, made at every start. It flips its picture ten times and then keeps the second one. Made
/// before any window layer exists, it stays in the first scene, which draws it nowhere and takes it away when it ends.
/// </summary>
public sealed class Panel测试 : Component
{
    public const string TemplateName = "Panel测试";
    private const int Steps = 10;
    private const float StepSeconds = 0.5f;

    public Image? m_image { get; set; }

    public static Panel测试? Create() =>
        CommonFunction.InstanceTemplate<Panel测试>(TemplateName, LayerControl.LayerWindowUI);

    public static void Build(Node root)
    {
        root.Sized(200, 200);
        root.Add(new Panel测试 { m_image = root.Child("Image").Sized(160, 160).Add<Image>() });
    }

    protected override void WhenStarted() =>
        DelayFunction.Static_RunFunctionLoopCallBackIndex(Step, Node, Steps, StepSeconds, 0, Done);

    private void Step(int index)
    {
        MyDebug.LogOrange($"循环index = {index}");
        CommonFunction.SetSprite(m_image, index % 2 == 0 ? ResourceId.UI_ICON1 : ResourceId.UI_ICON2);
    }

    private static void Done() => MyDebug.LogCyan("循环解锁");
}
