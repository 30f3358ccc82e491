/*
 * Plays one effect for each shot on the showcase board, lets it run for a set time and then stops
 * the game's clock, so that the picture is the same on every run. Some effects are called on the
 * stage's animator and others are started by tapping a prop.
 */
namespace Gorvindle.Headless;

/// <summary>Each of the stage's effects, frozen in mid-play.</summary>
public sealed class EffectShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        Frozen("good", 0.5f, player => player.Stage.animCtrl.PlayComboAnim("3")),
        Frozen("great", 0.55f, player => player.Stage.animCtrl.PlayComboAnim("2")),
        Frozen("amazing", 0.65f, player => player.Stage.animCtrl.PlayComboAnim("1")),
        Frozen("board-blast", 0.25f, player => player.Stage.animCtrl.PlayAllSceneBombAnim("3")),
        Frozen("blast", 0.15f, player => player.Stage.animCtrl.PlayBomb9Anim(new Vector2(230, 250))),
        Frozen("bomb-flight", 0.3f, player => player.Tap("Prop1")),
        Frozen("bomb-burst", 1.04f, player => player.Tap("Prop1")),
        Frozen("saw-wind-up", 0.3f, player => player.Tap("Prop4")),
        Frozen("saw-sweep", 0.9f, player => player.Tap("Prop4")),
        Frozen("shield", 1, player => player.Tap("Prop3")),
        Frozen("guide-press", 0.95f, player => player.Stage.animCtrl.PlayGuideAnim()),
        Frozen("guide-drag", 2, player => player.Stage.animCtrl.PlayGuideAnim()),
        Frozen("red-bag", 0.7f, player => player.Stage.animCtrl.PlayGetRedBagAnim(new Vector2(300, 300), null)),
    ];

    private static Shot Frozen(string name, float seconds, Action<Player> play) => new($"effect-{name}", player =>
    {
        // Loading a board hides the guide animation, so it must come before the effect is played.
        player.PlayBoard(StageShots.Showcase);
        play(player);
        player.Wait(seconds);
        // The moment is set by the wait alone: the same tap on Prop1 gives the flight at 0.3
        // seconds and the burst at 1.04.
        Time.Scale = 0;
    });
}
