namespace Gorvindle.Engine;

/// <summary>How a motion gathers and loses speed: "in" starts slowly, "out" ends slowly, "back" overshoots.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes the back eases overshoot by a tenth of the way.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>How much of the way is covered: exactly 0 up to a progress of 0, and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float progress) => ease switch
    {
        _ when progress <= 0 => 0,
        _ when progress >= 1 => 1,
        Ease.InQuad => progress * progress,
        Ease.OutQuad => progress * (2 - progress),
        Ease.OutCubic => 1 - MathF.Pow(1 - progress, 3),
        Ease.InSine => 1 - float.CosPi(progress / 2),
        Ease.OutSine => float.SinPi(progress / 2),
        Ease.InOutSine => (1 - float.CosPi(progress)) / 2,
        Ease.InBack => progress * progress * ((Overshoot + 1) * progress - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - progress),
        _ => progress,
    };
}
