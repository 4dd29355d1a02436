namespace Tarnwright.Engine;

/// <summary>Poses a model's parts from clips, each started by the trigger of its name. The first plays first.</summary>
public sealed class Animator : Component
{
    private const int ChannelCount = (int)Channel.Length + 1;

    private readonly Dictionary<string, AnimationClip> _clips;
    private readonly Dictionary<Node, int> _firstChannels = [];
    private readonly List<string> _triggers = [];
    private readonly float[] _rest;
    private readonly float[] _pose;
    private readonly float[] _poseLeftBehind;
    private AnimationClip _clip;
    private float _secondsIn;

    public Animator(params AnimationClip[] clips)
    {
        _clips = clips.ToDictionary(clip => clip.Name);
        _clip = clips[0];
        _secondsIn = _clip.FadeSeconds;
        var rest = new List<float>();
        foreach (var part in clips.SelectMany(clip => clip.Tracks).Select(track => track.Part).Distinct())
        {
            _firstChannels[part] = rest.Count;
            foreach (var vector in (Vector3[])[part.Position, part.Rotation, part.Scale])
                rest.AddRange([vector.X, vector.Y, vector.Z]);
        }

        _rest = [.. rest];
        _pose = [.. rest];
        _poseLeftBehind = [.. rest];
    }

    /// <summary>Seconds of clip for each second of real time.</summary>
    public float Speed { get; set; } = 1;

    public string Playing => _clip.Name;

    /// <summary>Asks for a clip. Of the triggers set in one frame the last wins; a running loop runs on.</summary>
    public void SetTrigger(string name)
    {
        if (!_clips.ContainsKey(name))
        {
            Log.Warning($"Animator.SetTrigger - No clip named {name}");
            return;
        }

        ResetTrigger(name);
        _triggers.Add(name);
    }

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    protected override void OnLateFrame()
    {
        if (_triggers is [.., var name] && (name != _clip.Name || _clip.Next is not null))
            Begin(name, secondsIn: 0);

        _triggers.Clear();
        _secondsIn += Time.Delta * Speed;
        while (_clip.Next is { } next && _secondsIn >= _clip.Seconds)
        {
            Sample(fraction: 1);
            Begin(next, _secondsIn - _clip.Seconds);
        }

        // A loop drops its whole rounds, keeping one so that it does not fade in again.
        if (_secondsIn >= 2 * _clip.Seconds + _clip.FadeSeconds)
            _secondsIn -= MathF.Floor((_secondsIn - _clip.FadeSeconds) / _clip.Seconds) * _clip.Seconds;

        Sample(_secondsIn / _clip.Seconds % 1);
        Apply();
    }

    private void Begin(string name, float secondsIn)
    {
        _pose.CopyTo(_poseLeftBehind, 0);
        _clip = _clips[name];
        _secondsIn = secondsIn;
    }

    private void Sample(float fraction)
    {
        _rest.CopyTo(_pose, 0);
        foreach (var track in _clip.Tracks)
            _pose[_firstChannels[track.Part] + (int)track.Channel] += track.ValueAt(fraction);

        if (_secondsIn < _clip.FadeSeconds)
        {
            var t = _secondsIn / _clip.FadeSeconds;
            for (var i = 0; i < _pose.Length; i++)
                _pose[i] = float.Lerp(_poseLeftBehind[i], _pose[i], t * t * (3 - 2 * t));
        }
    }

    private void Apply()
    {
        foreach (var (part, first) in _firstChannels)
        {
            var channels = _pose.AsSpan(first, ChannelCount);
            part.Position = new Vector3(channels[(int)Channel.X..]);
            part.Rotation = new Vector3(channels[(int)Channel.Pitch..]);
            part.Scale = new Vector3(channels[(int)Channel.Width..]);
        }
    }
}
