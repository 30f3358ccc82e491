namespace Gorvindle.Engine;

/// <summary>A developer's tool that says anew in every frame which buttons and labels lie over the game.</summary>
public interface IOverlay
{
    /// <summary>Called once a frame while the component runs. What isn't drawn again disappears.</summary>
    void DrawOverlay(OverlayPen pen);
}

/// <summary>How an overlay's text looks.</summary>
public readonly record struct OverlayStyle(Color Color, float FontSize = 28, Align Align = Align.Center);
