using System.Runtime.CompilerServices;

namespace Tarnwright;

public sealed partial class Sound
{
    // Weak, so that the pool of a boar or a dog goes when its owner does.
    readonly ConditionalWeakTable<AudioSource, Queue<AudioSource>> sourcePools = [];

    /// <summary>The template for sounds that are heard everywhere.</summary>
    public required AudioSource globalAudioSourceTemplate { get; init; }

    AudioSource getAvailableSource(AudioSource template)
    {
        if (!sourcePools.GetOrCreateValue(template).TryDequeue(out AudioSource? source))
        {
            // Under the template, the source follows its owner about and falls silent with it.
            source = new AudioSource { IsPositional = template.IsPositional };
            template.Node.Add(new Node("Source") { source });
        }
        source.Pitch = 1;
        source.Node.Active = true;
        return source;
    }

    void returnSource(AudioSource source, AudioSource template, string channel)
    {
        source.Stop();
        source.Node.Active = false;
        source.Node.Name += $" (stopped channel {channel})";
        sourcePools.GetOrCreateValue(template).Enqueue(source);
    }
}
