/*
 * Builds scale tweens for nodes: a looping pulse, and a short punch that the button click and the
 * brick hit share.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>Pulses and punches for buttons and bricks.</summary>
public static class TweenTools
{
    private const float PunchStep = 0.05f;

    /// <summary>An endless pulse that draws the eye to a button.</summary>
    public static void TweenButtonScaleAnim(Node btn_next, float scaleMin, float scaleMax, float animTime) =>
        new Sequence()
            .Append(btn_next.Scaled(scaleMin).ScaleTo(scaleMax, animTime))
            .Append(btn_next.ScaleTo(scaleMin, animTime))
            .Eased(Ease.Linear)
            .Looped()
            .Unscaled()
            .Ambient();

    /// <summary>
    /// Swells, dips and settles at scale 1, so a node that rests at another scale would not get it
    /// back.
    /// </summary>
    public static void PlayButtonClickAnim(Node btn) => new Sequence()
        .Append(btn.ScaleTo(1.05f, PunchStep))
        .Append(btn.ScaleTo(0.9f, PunchStep))
        .Append(btn.ScaleTo(1, PunchStep));

    public static void PlayChessCollisionAnim(Node trans)
    {
        // A tree without an image gets no punch.
        if (trans.GetInTree<Image>() is { } image)
        {
            PlayButtonClickAnim(image.Node);
        }
    }
}
