namespace Gorvindle.Client.UI;

/// <summary>Publishes the game scene's canvas and the nodes pinned to its top and bottom.</summary>
public sealed class UICanvas : MyBehaviour
{
    private static UICanvas? _instance;

    public static Node? transf => _instance.IsAlive() ? _instance.Node : null;

    public static Node? topCentent => Find("TopCentent");

    public static Node? buttomCentent => Find("BottomCentent");

    protected override void OnAwake() => _instance = this;

    private static Node? Find(string name) => transf is { } canvas ? UIHelper.FindChildByName(canvas, name) : null;
}

/// <summary>The screen at the very bottom of the game scene; it shows nothing and lasts as long as the scene.</summary>
public sealed class UIBottom : UIBase;
