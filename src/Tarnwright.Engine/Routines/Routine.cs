namespace Tarnwright.Engine;

/// <summary>Work that spans frames, written as an iterator of waits. An error is logged and ends the routine.</summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new([]) { IsDone = true };

    private readonly Stack<IEnumerator<Wait>> _stack = new();
    private Wait _wait;
    private int _waitingSinceFrame;

    internal Routine(IEnumerable<Wait> steps) => _stack.Push(steps.GetEnumerator());

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it stands; not even its finally blocks run.</summary>
    public void Stop() => IsDone = true;

    internal bool IsDue(bool isEndOfFrame) => isEndOfFrame
        ? _wait.IsForEndOfFrame
        : !_wait.IsForEndOfFrame && Time.FrameCount > _waitingSinceFrame && Time.ExactElapsed >= _wait.DueAt;

    internal void Resume()
    {
        try
        {
            while (!IsDone && _wait.Condition?.Invoke() != false && Step())
            {
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    /// <summary>Takes one step, and says whether the next may follow at once.</summary>
    private bool Step()
    {
        var steps = _stack.Peek();
        if (!steps.MoveNext())
        {
            _stack.Pop();
            _wait = default;
            IsDone |= _stack.Count == 0;
            return true;
        }
        _wait = steps.Current;
        _waitingSinceFrame = Time.FrameCount;
        if (_wait.Steps is { } inner)
            _stack.Push(inner.GetEnumerator());
        return _wait.Steps is not null || _wait.Condition is not null;
    }
}
