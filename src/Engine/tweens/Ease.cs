/*
 * Maps a share of time to an eased share. Out curves such as OutCubic and OutBack are their In
 * curve mirrored in both directions, and Linear takes the default case.
 */
namespace Zenu.Engine;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InSine, OutSine, InOutSine, InBack, OutBack, OutElastic, OutBounce }

public static class Easing
{
    /// <summary>
    /// Makes the Back curves leave the range 0 to 1: InBack at 0.5 gives 0.25 * (1.35079 -
    /// 1.70158), about -0.088, and OutBack about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share for a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < .5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * float.SinPi((t * 10 - .75f) * 2 / 3),
        Ease.OutBounce => 1 - MathF.Abs(float.CosPi(t * t * 3.5f)) * (1 - t) * (1 - t * t),
        _ => t,
    };
}
