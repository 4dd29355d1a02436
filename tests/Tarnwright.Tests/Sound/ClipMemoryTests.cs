namespace Tarnwright.Tests;

/// <summary>
/// A clip of the test's own, which no game of another test can be holding, on a file that changes under it: what a
/// voice hears tells whether the samples were kept or read again.
/// </summary>
public sealed class ClipMemoryTests : IDisposable
{
    // In a folder of its own, out of the list of the game's clips even if a run is cut short.
    private readonly string _folder = $"{Guid.NewGuid():N}";

    private string Name => $"{_folder}/memory";

    private string FolderPath => Path.Combine(AppContext.BaseDirectory, "assets", "clips", _folder);

    public ClipMemoryTests() => Directory.CreateDirectory(FolderPath);

    public void Dispose() => Directory.Delete(FolderPath, recursive: true);

    [Fact]
    public void A_clip_is_let_go_while_unheard_kept_while_it_plays_and_read_again_when_next_heard()
    {
        Write(level: 1000);
        var clip = AudioClip.Load(Name)!;

        Write(level: 2000);
        Collect();
        var playing = new Voice("", clip, pitch: 1, isLoop: false);
        Assert.Equal(2000, Heard(playing));

        Write(level: 3000);
        Collect();
        Assert.Equal(2000, Heard(new Voice("", clip, pitch: 1, isLoop: false)));
        GC.KeepAlive(playing);
    }

    /// <summary>A tenth of a second at one level.</summary>
    private void Write(short level)
    {
        const int SampleRate = 8000, Samples = SampleRate / 10;
        using var file = new BinaryWriter(File.Create(Path.Combine(FolderPath, "memory.wav")));
        file.Write("RIFF"u8);
        file.Write(36 + 2 * Samples);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(SampleRate);
        file.Write(2 * SampleRate);
        file.Write((short)2);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(2 * Samples);
        for (var i = 0; i < Samples; i++)
            file.Write(level);
    }

    /// <summary>The level that a mixer gives the voice, in the clip's own units.</summary>
    private static int Heard(Voice voice)
    {
        var mixer = new SoftwareMixer();
        voice.Gain = 1;
        mixer.Play(voice);
        var output = new float[100];
        mixer.Mix(output);
        return (int)MathF.Round(output[^1] * short.MaxValue);
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
