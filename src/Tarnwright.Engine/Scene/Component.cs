namespace Tarnwright.Engine;

/// <summary>A behaviour carried by a node. What a hook raises is logged, and the frame goes on.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isAwake;
    private RoutineGroup? _routines;

    /// <summary>The node that carries this component, from the moment it is added.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component still wakes, but gets no other hook and is not drawn.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether the component is enabled on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The frame phases whose lists hold this component, running or not.</summary>
    internal FramePhases ListedIn { get; set; }

    /// <summary>Runs the steps up to their first wait. The routine ends when the node stops being active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        if (Node.IsActiveInScene)
            return (_routines ??= new RoutineGroup()).Start(steps);
        Log.Error($"A routine cannot start on the inactive node {Node.Path}.");
        return Routine.Finished;
    }

    public void StopRoutines() => _routines?.StopAll();

    internal void Wake()
    {
        if (_isAwake || !Node.IsActiveInScene)
            return;
        _isAwake = true;
        Log.Guard(this, static component => component.OnWake());
    }

    internal void RefreshRunning()
    {
        if (!_isAwake)
            return;
        if (!Node.IsActiveInScene)
            StopRoutines();
        if (IsRunning == (_enabled && Node.IsActiveInScene))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            FrameCalls.Enlist(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void Destroyed()
    {
        if (_isAwake)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    /// <summary>Once, when the node first becomes active in the scene.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame call and before the node is first drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame call, tween and routine of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame of the node's destruction, if the component ever woke.</summary>
    protected virtual void OnDestroyed() { }
}
