namespace Tarnwright.Engine;

/// <summary>What a routine yields: the thing it waits for before its next step.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Until the late calls of this frame are done.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }

    internal double DueAt { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>For seconds of frame time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { DueAt = Time.ExactElapsed + seconds };

    /// <summary>Until the condition holds; not at all if it holds already.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs the steps as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
