namespace Gorvindle.Client.Gameplay;

/// <summary>What the templates of the stage's panels share.</summary>
internal static class StagePanelKit
{
    extension(Node root)
    {
        /// <summary>The part of a panel that pops in at every showing, in the kit's units.</summary>
        public Node PopUp() => root.Sheet().Child("Window").Add<AniTransition>().Node;
    }
}
