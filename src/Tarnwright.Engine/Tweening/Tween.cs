namespace Tarnwright.Engine;

/// <summary>
/// An animation of a value over frame time. It belongs to a node and ends, unfinished, with that node's destruction;
/// it runs on while the node is inactive. A new move, scale or turn of a node replaces the one under way.
/// </summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly Node _owner;
    private readonly Channel _channel;
    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly Action<float> _apply;
    private Action? _finish;
    private float _age;
    private bool _isOver;

    private Tween(Node owner, Channel channel, float seconds, Ease ease, Action<float> apply)
    {
        (_owner, _channel, _seconds, _ease, _apply) = (owner, channel, seconds, ease, apply);
        foreach (var other in Running)
            other._isOver |= channel != Channel.Value && other._channel == channel && other._owner == owner;
        Running.Add(this);
    }

    private enum Channel
    {
        Value,
        Position,
        Scale,
        Rotation,
    }

    public static Tween Value(
        Node owner, float from, float to, float seconds, Action<float> step, Ease ease = Ease.OutExpo) =>
        new(owner, Channel.Value, seconds, ease, t => step(float.Lerp(from, to, t)));

    public static Tween Move(Node node, Vector3 to, float seconds, Ease ease = Ease.OutExpo) =>
        Between(node, Channel.Position, node.Position, to, seconds, ease, value => node.Position = value);

    /// <summary>Moves in the plane and leaves the depth alone.</summary>
    public static Tween Move(Node node, Vector2 to, float seconds, Ease ease = Ease.OutExpo) =>
        Between(node, Channel.Position, node.Position, new Vector3(to, 0), seconds, ease, value => node.XY = value.XY);

    public static Tween MoveInWorld(Node node, Vector3 to, float seconds, Ease ease = Ease.OutExpo) =>
        Between(node, Channel.Position, node.WorldPosition, to, seconds, ease, value => node.WorldPosition = value);

    public static Tween Scale(Node node, Vector3 to, float seconds, Ease ease = Ease.OutExpo) =>
        Between(node, Channel.Scale, node.Scale, to, seconds, ease, value => node.Scale = value);

    /// <summary>Turns each angle the short way round.</summary>
    public static Tween Rotate(Node node, Vector3 to, float seconds, Ease ease = Ease.OutExpo)
    {
        var turn = to - node.Rotation;
        var from = to - (turn - Vector3.Round(turn / 360) * 360);
        return Between(node, Channel.Rotation, from, to, seconds, ease, value => node.Rotation = value);
    }

    /// <summary>Ends every tween of the node where it stands, without its finishing call.</summary>
    public static void Stop(Node owner)
    {
        foreach (var tween in Running)
            tween._isOver |= tween._owner == owner;
    }

    /// <summary>Sets the call that follows the last step.</summary>
    public Tween Then(Action finish)
    {
        _finish = finish;
        return this;
    }

    /// <summary>Holds the first step back.</summary>
    public Tween After(float seconds)
    {
        _age = -seconds;
        return this;
    }

    internal static void Begin() => Running.Clear();

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Log.Guard(Running[i], static tween => tween.Advance());
        Running.RemoveAll(static tween => tween._isOver);
    }

    private static Tween Between(
        Node node, Channel channel, Vector3 from, Vector3 to, float seconds, Ease ease, Action<Vector3> set) =>
        new(node, channel, seconds, ease, t => set(Vector3.Lerp(from, to, t)));

    private void Advance()
    {
        _isOver |= _owner.IsDestroyed;
        _age += Time.Delta;
        if (_isOver || _age < 0)
            return;
        var isLast = _isOver = _age >= _seconds;
        _apply(isLast ? 1 : _ease.At(_age / _seconds));
        if (isLast)
            _finish?.Invoke();
    }
}
