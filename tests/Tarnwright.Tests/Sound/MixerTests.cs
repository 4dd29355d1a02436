/*
 * Mixes voices into plain float arrays and checks the samples, without a sound device or a running
 * game. The mixer tests play a clip of constant level, so that gain, length, clicks and limiting
 * can be read straight from the numbers. The last test feeds cut and altered bytes to the wave
 * file reader instead.
 */
namespace Tarnwright.Tests;

public sealed class MixerTests
{
    private const int Second = SoftwareMixer.SampleRate;

    /// <summary>A tenth of a second at half of full scale, at a rate that is not the mixer's.</summary>
    private static readonly AudioClip Steady = new("steady", [.. Enumerable.Repeat<short>(16384, 800)], 8000);

    private readonly SoftwareMixer _mixer = new();

    /// <summary>
    /// The clip's 800 samples at 8000 a second last 0.1 seconds; half the pitch takes twice as
    /// long.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f)]
    [InlineData(0.5f, 0.2f)]
    public void A_clip_plays_once_at_its_gain_and_pitch(float pitch, float seconds)
    {
        _mixer.Play(new Voice("", Steady, pitch, isLoop: false) { Gain = 0.5f });

        var output = Mix(Second);
        // 16384 of 32768 is 0.5, and the gain of 0.5 makes it 0.25.
        Assert.Equal(0.25f, output[100], 0.001f);
        Assert.Equal(seconds, (float)output.Count(sample => sample != 0) / Second, 0.001f);
    }

    [Fact]
    public void A_loop_starts_wraps_and_stops_without_a_click()
    {
        var voice = new Voice("", Steady, pitch: 1, isLoop: true) { Gain = 1 };
        _mixer.Play(voice);
        var playing = Mix(Second);
        voice.Stop();
        // The leading 0 and the tail after the stop bring the start and the end into the
        // comparison of neighbours. An abrupt start would show as a step of 0.5.
        float[] output = [0, .. playing, .. Mix(Second / 50)];

        Assert.Equal(0.5f, playing[^1], 0.001f);
        Assert.Equal(0, output[^1]);
        Assert.InRange(output.Zip(output.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_pile_of_sounds_is_held_under_full_scale_and_the_level_recovers()
    {
        _mixer.Play(new Voice("", Steady, pitch: 1, isLoop: true) { Gain = 1 });
        // With the loop these make 21 voices at 0.5, or 10.5 if merely added. The one-shots end
        // after 0.1 seconds, which leaves the loop alone to return to 0.5.
        for (var i = 0; i < 20; i++)
            _mixer.Play(new Voice("", Steady, pitch: 1, isLoop: false) { Gain = 1 });

        var output = Mix(Second);
        Assert.InRange(output.Max(), 0.9f, 0.99f);
        Assert.Equal(0.5f, output[^1], 0.001f);
    }

    [Fact]
    public void A_wave_file_that_is_cut_short_or_of_another_kind_is_refused()
    {
        const int ChannelCountAt = 22;
        var file = Assets.ReadBytes("clips/silence.wav")!;
        var (samples, sampleRate) = WaveFile.Read(file);
        Assert.Equal(0.05f, (float)samples.Length / sampleRate, 0.001f);

        for (var length = 0; length < file.Length; length += 7)
            Assert.Throws<InvalidDataException>(() => WaveFile.Read(file.AsSpan(0, length)));
        // The file is whole again here, so only the channel count can be the reason for the
        // refusal.
        file[ChannelCountAt] = 2;
        Assert.Throws<InvalidDataException>(() => WaveFile.Read(file));
    }

    private float[] Mix(int samples)
    {
        var output = new float[samples];
        _mixer.Mix(output);
        return output;
    }
}
