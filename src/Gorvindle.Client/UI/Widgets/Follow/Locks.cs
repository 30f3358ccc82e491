namespace Gorvindle.Client.UI;

/// <summary>Keeps its own x and takes its target's height, every frame.</summary>
public sealed class LockPosition : Component
{
    public Node? m_target { get; set; }

    protected override void EachFrame()
    {
        if (m_target.IsAlive())
        {
            Node.LocalPosition = Node.LocalPosition with { Y = m_target.LocalPosition.Y };
        }
    }
}

/// <summary>Turns against its target, so that under a turning parent it stays upright.</summary>
public sealed class InverseRotate : Component
{
    public Node? m_target { get; set; }

    protected override void EachFrame()
    {
        if (m_target.IsAlive())
        {
            Node.LocalRotation = -m_target.LocalRotation;
        }
    }
}

/// <summary>Keeps another rectangle larger than its own by a fixed amount.</summary>
public sealed class CanvasSize : Component
{
    public Node? m_rectTransform { get; set; }

    public Vector2 m_xy { get; set; }

    protected override void EachFrame()
    {
        if (m_rectTransform.IsAlive())
        {
            m_rectTransform.Size = Node.Size + m_xy;
        }
    }
}

/// <summary>Puts a picture where a target lies on the screen and turns a pointer towards it.</summary>
public sealed class Follow3DTarget : Component
{
    public Node? m_target { get; set; }

    public Node? m_imageTarget { get; set; }

    public Node? m_image { get; set; }

    public List<Node> m_objectLists { get; set; } = [];

    /// <summary>Fills the list of steps over two seconds.</summary>
    public void OnButton() => Node.Add<AddTimeProgress>().OnPlay(2, UpdataValue);

    public void UpdataValue(float value) => CommonFunction.SetObjcetProgress(m_objectLists, value);

    protected override void EachFrame()
    {
        if (m_imageTarget.IsAlive() && m_target.IsAlive())
        {
            m_imageTarget.LocalPosition = CommonFunction.Pos3DToScreenPosition(m_target);
            CommonFunction.UILookAtTarget(m_image, m_imageTarget);
        }
    }
}
