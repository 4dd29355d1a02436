using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnwright.Trials;

/// <summary>Records real play: a steady ambience, effects that stand out of it, and no clipping.</summary>
internal static class SoundTrial
{
    /// <summary>A twentieth of a second of stereo samples.</summary>
    private const int SliceSamples = 2 * 44100 / 20;

    private const double SilenceDecibels = -70;
    private const double EffectAboveAmbienceDecibels = 10;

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
        var peaks = samples.Chunk(SliceSamples).Select(slice => 20 * Math.Log10(slice.Max(Math.Abs)))
            .SkipWhile(peak => peak < SilenceDecibels).ToList();
        TrialFailure.Unless(peaks.Count > 0, "The recording is silent.");
        var ambience = peaks.Order().ElementAt(peaks.Count / 4);
        var loud = ambience + EffectAboveAmbienceDecibels;
        var effects = peaks.Zip(peaks.Skip(1)).Count(pair => pair.First < loud && pair.Second >= loud);
        var silences = peaks.Count(peak => peak < SilenceDecibels);
        var clipped = samples.Count(sample => !(Math.Abs(sample) < 1));

        Console.WriteLine(
            $"{peaks.Count / 20} s: ambience peaks at {ambience:F1} dB, {effects} effects stand out, "
            + $"the loudest at {peaks.Max():F1} dB; {silences} silent slices, {clipped} clipped samples.");
        TrialFailure.Unless(ambience > SilenceDecibels, "There is no ambience.");
        TrialFailure.Unless(effects > 0, "No effect stands out of the ambience.");
        TrialFailure.Unless(clipped == 0, "The sound clips.");
    }
}
