namespace Tarnwright.Clips;

/// <summary>
/// A stretch of mono sound. Sources and filters all give a peak of 1, so the factors in a recipe read as the
/// balance between its layers.
/// </summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = 22050;

    private float[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    private double Peak => Samples.Max(Math.Abs);

    private bool IsLoop { get; init; }

    /// <summary>Builds a sound sample by sample, from the time in seconds.</summary>
    public static Signal Of(double seconds, Func<double, double> sampleAt) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(index => (float)sampleAt((double)index / Rate))]);

    public static Signal operator +(Signal a, Signal b) => Mix([a, b]);

    public static Signal operator *(double gain, Signal signal) => signal.Map((sample, _) => sample * gain);

    public static Signal Mix(IEnumerable<Signal> layers)
    {
        var sum = Array.Empty<float>();
        foreach (var layer in layers)
        {
            Array.Resize(ref sum, Math.Max(sum.Length, layer.Samples.Length));
            for (var i = 0; i < layer.Samples.Length; i++)
                sum[i] += layer.Samples[i];
        }
        return new Signal(sum);
    }

    /// <summary>The same sound, starting later.</summary>
    public Signal At(double seconds) => new([.. new float[Count(seconds)], .. Samples]);

    public Signal Normalized() => Peak > 0 ? 1 / Peak * this : this;

    public Signal Shape(Curve level) => Map((sample, time) => sample * level.At(time / Seconds)).Normalized();

    /// <summary>Rises over the attack, then dies away to nothing by the end, as a struck thing does.</summary>
    public Signal Decay(double attack = 0.002) => Map((sample, time) =>
        sample * Math.Min(1, time / attack) * Math.Exp(-4.5 * time / Seconds) * (1 - time / Seconds)).Normalized();

    public Signal Tremolo(double hertz, double depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * time))));

    /// <summary>Soft clipping, which adds grit.</summary>
    public Signal Drive(double amount) => Normalized().Map((sample, _) => Math.Tanh(sample * amount)).Normalized();

    /// <summary>Makes a seamless loop by folding whatever rings on past the end back over the start.</summary>
    public Signal Loop(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Signal(loop) { IsLoop = true };
    }

    /// <summary>Fades both ends at constant power, so that a steady sound stays level where they overlap.</summary>
    public Signal Feather(double seconds) => Map((sample, time) =>
        sample * Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(time, Seconds - time) / seconds)));

    private static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    private Signal Map(Func<double, double, double> change) =>
        new([.. Samples.Select((sample, index) => (float)change(sample, (double)index / Rate))]);
}
