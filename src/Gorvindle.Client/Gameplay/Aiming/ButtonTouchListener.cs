/*
 * Passes a press, drag or release on its node, pointer included, to the shared event hub, so that
 * listeners can aim without knowing this component.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>Turns the pointer on the board into the aiming events.</summary>
public sealed class ButtonTouchListener : Component, IPressHandler, IDragHandler
{
    public float DragThreshold => 0;

    public void OnPress(PointerEvent pointer) => GEM.instance.OnEvent(GameEventEnum.launchBallDown, pointer);

    public void OnDrag(PointerEvent pointer) => GEM.instance.OnEvent(GameEventEnum.launchBallMove, pointer);

    public void OnRelease(PointerEvent pointer) => GEM.instance.OnEvent(GameEventEnum.launchBallUp, pointer);
}
