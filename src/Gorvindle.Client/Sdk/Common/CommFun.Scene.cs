/*
 * Builds, clears and names parts of the node tree, and animates rewards flying to a target. Both
 * ways of creating an item end in AtOrigin, which resets scale and position. The reward animation
 * takes its sideways spread from GetRandByIndex, and hides its item at the end without destroying
 * it.
 */
using System.Numerics;

namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    public static void DestroyAllChild(Node? parent)
    {
        // The array is a snapshot, so destroying a child cannot disturb the loop over the parent's
        // children.
        foreach (var child in parent?.Children.ToArray() ?? [])
        {
            child.Destroy();
        }
    }

    /// <summary>Copies a node to the origin of <paramref name="parent"/>, at full size.</summary>
    public static Node CreateItem(Node template, Node? parent) => AtOrigin(template.Clone(parent));

    public static Node CreateItem(Template template, Node? parent) => AtOrigin(template.Instantiate(parent));

    public static string GetRoute(Node node, string splitter = "/") =>
        node.Parent is null ? node.Name : GetRoute(node.Parent, splitter) + splitter + node.Name;

    public static void PlaySound(Sound type) => EventMgr.ins.send(EVENT_KEY.PLAY_SOUND, new EventParam(type));

    /// <summary>One of <paramref name="total"/> rewards hops out, wobbles, flies to the target and fades.</summary>
    public static Tween SingleReceiveItemAni(Node item, Vector2 origin, Vector2 target, int total, int index)
    {
        var group = item.GetOrAdd<CanvasGroup>();
        (item.LocalScale, item.LocalPosition, group.Alpha) = (Vector2.One, origin, 1);
        // The sideways hop depends on the index, so rewards fan out; the height is random from
        // -100 to 249.
        var hop = new Vector2(GetRandByIndex(-250, 250, total, index), Chance.Effects.Next(-100, 250));
        return new Sequence()
            .Wait(Chance.Effects.Next(4) * 0.06f)
            .Append(item.MoveTo(origin + new Vector2(hop.X / 2, hop.Y + 200), 0.09f).Eased(Ease.OutSine))
            .Append(item.MoveTo(origin + hop, 0.09f).Eased(Ease.InSine))
            .Append(item.ScaleTo(new Vector2(1.1f, 0.9f), 0.12f))
            .Append(item.ScaleTo(new Vector2(0.95f, 1.05f), 0.12f))
            .Append(item.ScaleTo(1, 0.12f))
            .Wait(0.36f)
            .Append(item.MoveTo(target, 0.24f))
            .Append(group.FadeTo(0, 0.12f))
            .Call(() => item.LocalScale = Vector2.Zero);
    }

    /// <summary>Spreads items evenly over a range, each a little off its place.</summary>
    public static float GetRandByIndex(float min, float max, int total, int index)
    {
        if (total <= 1)
        {
            return 0;
        }

        var step = (max - min) / (total - 1);
        // The index shifts by -0.3 to 0.3 of a step: with five items from -250 to 250 the step is
        // 125, so item 0 lands between -287.5 and -212.5, slightly past the range.
        return min + step * (index - 0.5f + Chance.Effects.Between(0.2f, 0.8f));
    }

    private static Node AtOrigin(Node item)
    {
        (item.LocalScale, item.LocalPosition) = (Vector2.One, Vector2.Zero);
        return item;
    }
}
