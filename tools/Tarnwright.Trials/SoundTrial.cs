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
        Range play;
        using (var game = new RealGame(folder, recording))
        {
            game.Enter(resume, "loadGame: slotNo");

            // The recording grows as it plays, so its length marks where play begins and ends in it.
            var begins = RecordedSlices(recording);
            var moves = new RandomPlay(game, groundIcon, new Random(seed));
            for (var playing = Stopwatch.StartNew(); playing.Elapsed.TotalSeconds < seconds;)
                moves.Move();
            play = begins..RecordedSlices(recording);
            game.Quit();
        }

        Judge(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray(), play);
    }

    private static int RecordedSlices(string recording) =>
        (int)(new FileInfo(recording).Length / sizeof(float) / SliceSamples);

    /// <summary>Judges the whole recording, but the pace of the effects over the slices of play only.</summary>
    private static void Judge(float[] samples, Range play)
    {
        var allPeaks = samples.Chunk(SliceSamples).Select(slice => slice.Max(Math.Abs)).ToList();
        var firstSound = allPeaks.FindIndex(peak => Decibels(peak) >= SilenceDecibels);
        TrialFailure.Unless(firstSound >= 0, "The recording is silent.");
        var slices = allPeaks[firstSound..];
        var peaks = slices.Select(Decibels).ToList();
        var ambience = peaks.Order().ElementAt(peaks.Count / 4);
        var loud = ambience + EffectAboveAmbienceDecibels;
        var (playStart, playSlices) = play.GetOffsetAndLength(allPeaks.Count);
        var playPeaks = allPeaks.Skip(playStart).Take(playSlices).Select(Decibels).ToList();
        var effects = playPeaks.Zip(playPeaks.Skip(1)).Count(pair => pair.First < loud && pair.Second >= loud);
        var silences = peaks.Count(peak => peak < SilenceDecibels);
        var limited = slices.Count(peak => peak >= LimitedShareOfCeiling * SoftwareMixer.Ceiling);
        var seconds = (double)peaks.Count / SlicesPerSecond;
        var playSeconds = (double)playPeaks.Count / SlicesPerSecond;

        Console.WriteLine(
            $"{seconds:F0} s: ambience peaks at {ambience:F1} dB, {effects} effects stand out in {playSeconds:F0} s of "
            + $"play, the loudest at {peaks.Max():F1} dB; {silences} silent slices, {limited} held down by the limiter.");
        TrialFailure.Unless(silences <= MostSilentSlices, "The ambience drops out.");
        TrialFailure.Unless(playSeconds > 0, "The recording holds no play.");
        TrialFailure.Unless(
            effects >= LeastEffectsPerSecond * playSeconds,
            "The effects do not stand out of the ambience often enough.");
        TrialFailure.Unless(limited == 0, "The mix is so loud that the limiter has to hold it down.");
    }

    private static double Decibels(float peak) => 20 * Math.Log10(peak);
}
