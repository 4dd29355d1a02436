/*
 * Sets a finished sound's level and writes it as a wave file. Master cleans anything that isn't a
 * loop, measures it by its mean or its loudest window, then applies a single gain.
 */
using NWaves.Audio;
using NWaves.Signals;

namespace Tarnwright.Clips;

internal sealed partial class Signal
{
    private const double HighestPeak = 0.7;
    private const double LoudnessWindowSeconds = 0.15;
    private const double EdgeSeconds = 0.002;
    private const double InaudibleShare = 0.002;
    private const double LowestHertz = 35;

    /// <summary>
    /// Brings the loudest moment, or the mean level when steady, to a level in decibels, as far as the peaks leave
    /// room for it.
    /// </summary>
    public Signal Master(double loudness, bool isSteady)
    {
        // Silence has no level to divide by.
        if (Peak == 0)
            return this;
        // Trimming or fading a loop would break its seam. For the rest, the tail goes first so
        // that the fade falls on the audible end.
        var clean = IsLoop ? this : HighPass(LowestHertz).WithoutSilentTail().Feather(EdgeSeconds);
        var level = isSteady ? clean.MeanLevel() : clean.LoudestMoment();
        // At -20 decibels the target is 0.1; a level of 0.05 asks for a gain of 2, but a peak of 1
        // holds it to 0.7.
        return Math.Min(Math.Pow(10, loudness / 20) / level, HighestPeak / clean.Peak) * clean;
    }

    public void Save(Stream file) => new WaveFile(new DiscreteSignal(Rate, Samples)).SaveTo(file);

    private double LoudestMoment()
    {
        var window = Count(LoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            // Keeps a running sum by dropping the sample that leaves the window. Sounds shorter
            // than the window still divide by its full length, so they measure quieter.
            energy += Math.Pow(Samples[i], 2) - (i < window ? 0 : Math.Pow(Samples[i - window], 2));
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    private double MeanLevel() => Math.Sqrt(Samples.Average(sample => Math.Pow(sample, 2)));

    private Signal WithoutSilentTail()
    {
        var floor = Peak * InaudibleShare;
        return new Signal(Samples[..(Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) + 1)]);
    }
}
