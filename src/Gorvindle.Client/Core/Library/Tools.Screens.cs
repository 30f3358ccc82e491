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

    /// <summary>
    /// Makes <paramref name="rect"/> a recycling list, or sets up <paramref name="scroll"/> for it, with cells copied
    /// from the template at <paramref name="scrollObj"/>. A size of −1 is taken from the template.
    /// </summary>
    public static async Task<ScrollLoopController> setScrollAsync(
        ScrollLoopController? scroll,
        ScrollView rect,
        AssetLink scrollObj,
        Vector2 cellOffset,
        float scrollSizeW = -1,
        float scrollSizeH = -1)
    {
        scroll ??= rect.Node.Add<ScrollLoopController>();
        scroll.scrollRect = rect;
        var handle = await UIHelper.loadT<Template>(scrollObj);
        var template = handle.Asset ?? throw new InvalidOperationException($"There is no cell template at {scrollObj.Key}.");

        // The copy that the cells are made from waits switched off until the list first needs cells.
        var node = template.Instantiate(rect.Content);
        node.Active = false;
        var cell = node.GetInTree<ScrollCell>(includeInactive: true);
        if (cell is null)
        {
            node.Destroy();
            throw new InvalidOperationException($"The template at {scrollObj.Key} has no cell.");
        }

        var size = node.Size;
        scroll.cellTemplate = cell;
        scroll.CellSize = scrollSizeW != -1 ? size with { X = scrollSizeW }
            : scrollSizeH != -1 ? size with { Y = scrollSizeH }
            : size;
        scroll.cellOffset = cellOffset;
        return scroll;
    }
}
