namespace Gorvindle.Client.UI;

/// <summary>Where a screen is placed. Each name is also the tag of the scene's node that holds that layer.</summary>
public enum UILayer
{
    Tag_Loading,
    Tag_Default,
    Tag_Mid,
    Tag_Top,
    Tag_Guide,
    Tag_Server,
    Tag_CanvasLine,
    Tag_SpriteLayout,
}

/// <summary>
/// The base of the game's own screens. A screen subscribes in <see cref="OnShow"/> and leaves in <see cref="OnHide"/>.
/// </summary>
public abstract class UIBase : Component
{
    private const float MaskAlpha = 0.8f;

    private Node? mask;
    private bool firstSatrt;

    public UILayer uiLayer { get; init; } = UILayer.Tag_Default;

    /// <summary>Dim what lies behind, and keep the pointer from it.</summary>
    public bool _needMask { get; init; }

    public void Show(params object[] args)
    {
        if (_needMask)
        {
            (mask ??= MakeMask()).Active = true;
        }

        OnShow(args);
    }

    public void Hide()
    {
        mask?.Hidden();
        OnHide();
    }

    /// <summary>How a screen closes itself.</summary>
    public void HideSelf()
    {
        onlyHide();
        Hide();
    }

    public virtual void onlyShow() => Node.Active = true;

    public void onlyHide() => Node.Active = false;

    public void initRect(bool isOff)
    {
        if (!firstSatrt)
        {
            firstSatrt = true;
            Node.OffsetMin = Vector2.Zero;
            Node.OffsetMax = new Vector2(0, isOff ? -Core.Tools.topOff() : 0);
        }
    }

    protected virtual void OnShow(object[] args)
    {
    }

    protected virtual void OnHide()
    {
    }

    private Node MakeMask()
    {
        var node = Node.Child("mask").Stretched();
        node.Add(new Image { Color = Color.Black.WithAlpha(MaskAlpha), BlocksPointer = true });
        node.SendToBack();
        return node;
    }
}
