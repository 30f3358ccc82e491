namespace Gorvindle.Client.Gameplay;

/// <summary>The stage screen.</summary>
internal static class MainTemplate
{
    public static void Build(Node root)
    {
        root.Add<UIMain>();
        root.Sheet().Sky();
    }
}
