namespace Gorvindle.Client.Sdk;

/// <summary>Tells players and parents what age the game suits.</summary>
public sealed class AgeTipCompt : StillPanel
{
    public void OnBtnClose() => hide();
}
