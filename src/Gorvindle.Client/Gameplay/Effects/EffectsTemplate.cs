namespace Gorvindle.Client.Gameplay;

/// <summary>The effect layer over the board.</summary>
internal static class EffectsTemplate
{
    public static AnimCtrl Build(Node root) => root.Add<AnimCtrl>();
}
