namespace Gorvindle.Client.Gameplay;

/// <summary>Plays the stage's effects. Its origin is the middle of the board.</summary>
public sealed partial class AnimCtrl : Component
{
    public void PlayComboAnim(string name, bool isLoop = false) { }

    public void PlayAllSceneBombAnim(string name, bool isLoop = false) { }

    public void PlayFlyScoreAnim(Vector2 startPos, int score) { }

    public void PlayBreakAnim(Vector2 position, Color color) { }

    public void PlayBomb9Anim(Vector2 targetPos) { }

    public float PlayPropBombAnim() => 1;

    public float PlayPropFlyWheelAnim(Vector2 targetPos) => 0.5f;

    public void PlayRainBowAnim(Vector2 pos) { }

    public void HideRainBowAnim() { }

    public void PlayGuideAnim() { }

    public void HideGuideAnim() { }

    // Pending: all of the effects above
}
