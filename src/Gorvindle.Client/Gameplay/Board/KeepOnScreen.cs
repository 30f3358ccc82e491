namespace Gorvindle.Client.Gameplay;

/// <summary>Keeps a label centred on its parent as far as the screen's sides allow.</summary>
internal sealed class KeepOnScreen : Component
{
    private const float Margin = 12;

    protected override void AfterFrame()
    {
        var reach = Screen.Width / 2f - Margin - Node.Require<Label>().TextBox.Width / 2;
        Node.Position = Node.Position with { X = Math.Clamp(Node.Parent!.Position.X, -reach, reach) };
    }
}
