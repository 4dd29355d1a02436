using System.Collections.Concurrent;

namespace Tarnwright.Engine;

/// <summary>
/// Sums voices into one mono stream that never clips. A sound device pulls the stream on its own thread, and
/// shares no lock with the frame.
/// </summary>
public sealed class SoftwareMixer : IMixer
{
    public const int SampleRate = 44100;

    /// <summary>The highest peak that the limiter lets through.</summary>
    public const float Ceiling = 0.95f;

    private const float LimiterRecoveryPerSample = 2f / SampleRate;

    /// <summary>A gain crosses its whole range in 8 ms: too quick to hear as a fade, too slow to click.</summary>
    private const float GainStep = 125f / SampleRate;

    private readonly ConcurrentQueue<Playback> _started = [];
    private readonly List<Playback> _playing = [];
    private float _limiterGain = 1;

    public void Play(Voice voice) => _started.Enqueue(new Playback(voice));

    /// <summary>Fills the buffer with the next stretch of the stream.</summary>
    public void Mix(Span<float> output)
    {
        while (_started.TryDequeue(out var playback))
            _playing.Add(playback);

        output.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].AddTo(output))
                _playing.RemoveAt(i);
        }

        foreach (ref var sample in output)
        {
            _limiterGain = Math.Min(Math.Min(1, _limiterGain + LimiterRecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= _limiterGain;
        }
    }

    private sealed class Playback(Voice voice)
    {
        private readonly double _step = (double)voice.Pitch * voice.Clip.SampleRate / SampleRate;
        private double _position;
        private float _gain;

        /// <returns>Whether there is more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            ReadOnlySpan<short> samples = voice.Samples;
            var isStopped = voice.IsStopped;
            var goal = isStopped ? 0 : voice.Gain;
            // A one-shot keeps its sharp attack; a loop may begin mid-wave, so it is eased in.
            if (_position == 0 && !voice.IsLoop)
                _gain = goal;

            foreach (ref var sample in output)
            {
                if (_position >= samples.Length)
                {
                    if (!voice.IsLoop)
                        return false;
                    _position %= samples.Length;
                }
                _gain += Math.Clamp(goal - _gain, -GainStep, GainStep);
                sample += _gain * Interpolate(samples);
                _position += _step;
            }
            return !isStopped || _gain > 0;
        }

        /// <summary>A Catmull-Rom curve through the four nearest samples; straight lines would add a fizz.</summary>
        private float Interpolate(ReadOnlySpan<short> samples)
        {
            var index = (int)_position;
            var t = (float)(_position - index);
            float a = At(samples, index - 1), b = samples[index];
            float c = At(samples, index + 1), d = At(samples, index + 2);
            var curve = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            return curve / short.MaxValue;
        }

        private float At(ReadOnlySpan<short> samples, int index) =>
            index >= 0 && index < samples.Length ? samples[index]
            : voice.IsLoop ? samples[(index + samples.Length) % samples.Length]
            : 0;
    }
}
