namespace Mournvale.Engine;

/// <summary>The curve that a tween follows.</summary>
public enum Ease
{
    OutExpo, InExpo, Linear, InQuad, OutQuad, InOutQuad, InCubic, InOutSine, InBack, OutBack, OutElastic, OutBounce,
}

/// <summary>The shapes of the <see cref="Ease"/> curves.</summary>
public static class EaseCurves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way done after share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutExpo => 1 - Ease.InExpo.At(1 - t),
        Ease.InExpo => (MathF.Pow(2, 10 * t) - 1) / 1023,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>A fall that takes one unit of time, and three rebounds, each half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        var (peak, halfWidth) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (time - peak) * (time - peak);
    }
}
