namespace Gorvindle.Client.Gameplay;

/// <summary>The rules: how to aim, and what the special bricks and the props do.</summary>
public sealed class UIRuler : StagePanel
{
    public Button btn_close { get; set; } = null!;

    public Node propParent { get; set; } = null!;

    /// <summary>The pitch of the prop list's rows, in canvas units.</summary>
    public float height { get; set; } = 230;

    protected override void Present(object[] args)
    {
        Bind(btn_close, HideSelf);
        CommonFunction.DestroyChild(propParent);
        foreach (var (index, prop) in PropInfoInfo.GetAllInfo().Index())
        {
            var item = CommonFunction.InstanceTemplate<UIRulerPropItem>(ResourceId.ruler_prop_item, propParent)!;
            item.Node.LocalPosition = new Vector2(0, -height * index);
            item.Show(prop);
        }
    }
}
