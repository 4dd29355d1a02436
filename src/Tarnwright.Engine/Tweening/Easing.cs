namespace Tarnwright.Engine;

/// <summary>Penner's ease curves.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float InOutOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The progress at a fraction of the time: exactly 0 at the start and exactly 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, InOutOvershoot) / 2 : 1 - Back(2 - 2 * t, InOutOvershoot) / 2,
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A fall and three ever smaller bounces, all parabolas of the same steepness.</summary>
    private static float Bounce(float t)
    {
        var (top, height) = (t * 2.75f) switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        var fromTop = t * 2.75f - top;
        return 1 - height + fromTop * fromTop;
    }
}
