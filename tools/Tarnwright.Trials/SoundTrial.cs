using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwright.Trials;

/// <summary>
/// Records real play: an ambience that never drops out, effects that stand well out of it, and a mix that never
/// leans on the limiter.
/// </summary>
internal static class SoundTrial
{
    private const int SlicesPerSecond = 20;

    /// <summary>A twentieth of a second of stereo samples.</summary>
    private const int SliceSamples = 2 * 44100 / SlicesPerSecond;

    private const double SilenceDecibels = -70;
    private const double EffectAboveAmbienceDecibels = 10;

    /// <summary>Aimless play gives about two a second, and about one and a half with the footsteps gone.</summary>
    private const double LeastEffectsPerSecond = 1.8;

    /// <summary>The fade-in of the first ambience, at most.</summary>
    private const int MostSilentSlices = SlicesPerSecond;

    /// <summary>The limiter holds every peak at its ceiling, so a peak this close to it had to be held down.</summary>
    private const double LimitedShareOfCeiling = 0.99;

    public static void Run(SaveFolder folder, int seconds, int seed)
    {
        var groundIcon = folder.Begin(Difficulty.MEDIUM);
        var resume = folder.Locate("Resume", "Slot 0");
        var recording = folder["sound.raw"];
        using (var game = new RealGame(folder, recording))
        {
            game.Enter(resume, "loadGame: slotNo");
            var play = new RandomPlay(game, groundIcon, new Random(seed));
            for (var playing = Stopwatch.StartNew(); playing.Elapsed.TotalSeconds < seconds;)
                play.Move();
            game.Quit();
        }

        Judge(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray());
    }

    private static void Judge(float[] samples)
    {
        var slices = samples.Chunk(SliceSamples).Select(slice => slice.Max(Math.Abs))
            .SkipWhile(peak => Decibels(peak) < SilenceDecibels).ToList();
        TrialFailure.Unless(slices.Count > 0, "The recording is silent.");
        var peaks = slices.Select(Decibels).ToList();
        var ambience = peaks.Order().ElementAt(peaks.Count / 4);
        var loud = ambience + EffectAboveAmbienceDecibels;
        var effects = peaks.Zip(peaks.Skip(1)).Count(pair => pair.First < loud && pair.Second >= loud);
        var silences = peaks.Count(peak => peak < SilenceDecibels);
        var limited = slices.Count(peak => peak >= LimitedShareOfCeiling * SoftwareMixer.Ceiling);
        var seconds = (double)peaks.Count / SlicesPerSecond;

        Console.WriteLine(
            $"{seconds:F0} s: ambience peaks at {ambience:F1} dB, {effects} effects stand out, "
            + $"the loudest at {peaks.Max():F1} dB; {silences} silent slices, {limited} held down by the limiter.");
        TrialFailure.Unless(silences <= MostSilentSlices, "The ambience drops out.");
        TrialFailure.Unless(
            effects >= LeastEffectsPerSecond * seconds, "The effects do not stand out of the ambience often enough.");
        TrialFailure.Unless(limited == 0, "The mix is so loud that the limiter has to hold it down.");
    }

    private static double Decibels(float peak) => 20 * Math.Log10(peak);
}
