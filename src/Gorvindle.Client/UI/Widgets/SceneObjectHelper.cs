namespace Gorvindle.Client.UI;

/// <summary>Looks up a node by its path below another.</summary>
public static class SceneObjectHelper
{
    public static Node? find(Node obj, string path) => obj.Find(path);
}
