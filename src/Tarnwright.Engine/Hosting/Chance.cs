namespace Tarnwright.Engine;

/// <summary>The one generator behind every rule that involves luck, so that a seed replays a game.</summary>
public static class Chance
{
    private const int FloatSteps = 1 << 24;

    private static Random _random = new();

    public static void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, the upper bound.</summary>
    public static int Int(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A number between the bounds, both included.</summary>
    public static float Float(float min, float max) =>
        min + (max - min) * (_random.Next(FloatSteps + 1) / (float)FloatSteps);

    /// <summary>One of the choices, each as likely as the others. There must be at least one.</summary>
    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
