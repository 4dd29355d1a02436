using System.Runtime.CompilerServices;

namespace Tarnwright.Tests;

/// <summary>Alone, since a game in another test may be playing the same clip.</summary>
[CollectionDefinition(nameof(ClipMemoryTests), DisableParallelization = true)]
[Collection(nameof(ClipMemoryTests))]
public sealed class ClipMemoryTests
{
    [Fact]
    public void A_clip_is_let_go_while_unheard_kept_while_it_plays_and_read_again_unchanged()
    {
        var clip = AudioClip.Load("thunder-2")!;
        var heard = Copy(clip);

        Collect();
        Assert.False(clip.IsInMemory);

        var voice = new Voice("", clip, pitch: 1, isLoop: false);
        Collect();
        Assert.True(clip.IsInMemory);
        Assert.Equal(heard, Copy(clip));
        GC.KeepAlive(voice);
    }

    // Apart, so that no local of the test's own keeps the samples in reach.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static short[] Copy(AudioClip clip) => clip.Samples.ToArray();

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
