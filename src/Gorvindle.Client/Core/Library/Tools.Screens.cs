namespace Gorvindle.Client.Core;

public static partial class Tools
{
    public static bool IsUiRectOverlap(Node rect1, Node rect2) => rect1.WorldRect.Overlaps(rect2.WorldRect);

    /// <summary>The nodes of all colliders within the radius of a screen point.</summary>
    public static List<Node> TouchCircleCheckers(Vector2 mouseposition, float radius) =>
        Physics.Overlapping(Screen.ToWorld(mouseposition), radius).ConvertAll(collider => collider.Node);

    /// <summary>The nearest of them; of equals, the last.</summary>
    public static Node? TouchCircleChecker(Vector2 mouseposition, float radius) =>
        Enumerable.Reverse(TouchCircleCheckers(mouseposition, radius))
            .MinBy(node => Vector2.Distance(node.Position, Screen.ToWorld(mouseposition)));

    /// <summary>The colliders at a screen point, or else a world point; null when there is none.</summary>
    public static List<Collider>? TouchChecker(Vector2 mouseposition, bool isUI) =>
        Physics.Overlapping(isUI ? Screen.ToWorld(mouseposition) : mouseposition, 0) is [_, ..] found ? found : null;

    public static Node? DontTransTouchChecker(Vector2 mouseposition) =>
        TouchChecker(mouseposition, isUI: true)?[0].Node;

    /// <summary>Graphics that are fully clear stay so.</summary>
    public static void changeAlpha(Node obj, float alphaValue)
    {
        foreach (var graphic in obj.GetAllInTree<Graphic>().Where(graphic => graphic.Alpha != 0))
        {
            graphic.Alpha = alphaValue;
        }
    }

    /// <summary>Lays the node out now, and gives the size that its content asks for.</summary>
    public static Vector2 GetPreferredSize(Node obj)
    {
        Layout.Settle(obj);
        return obj.Get<Layout>() is null && obj.Get<Graphic>() is { } graphic ? graphic.PreferredSize : obj.Size;
    }

    /// <summary>The position along the origin's own axes, whatever its scale.</summary>
    public static Vector2 GetRelativePosition(Node origin, Vector2 position) =>
        (position - origin.Position).Rotated(-origin.Rotation);

    public static Vector2 canvasScale(Node canvasChild) => Vector2.Max(canvasChild.Size, Screen.Size) / Screen.Size;

    /// <summary>Downloads a picture into the image, which keeps its old one if that fails.</summary>
    public static IEnumerator<Wait> LoadImage(string url, Image img)
    {
        using var call = Web.Send(new WebQuery(url) { WantsPicture = true });
        yield return call.Done;
        if (img.IsAlive() && call.Reply.Texture is { } picture)
        {
            img.Picture = picture;
        }
    }

    // Pending: setScrollAsync(scroll, rect, scrollObj, cellOffset, scrollSizeW, scrollSizeH) sets up a
    // ScrollLoopController with a cell template.
}
