namespace Tarnwright;

/// <summary>A part of the dog that can be stroked.</summary>
public sealed class DogPettingTarget : PointerEvents
{
    public DogPettingTarget()
    {
        Entered = () => current = this;
        Left = letGo;
    }

    /// <summary>The zone under the pointer.</summary>
    public static DogPettingTarget? current { get; private set; }

    public required string animTriggerName { get; init; }

    protected override void OnDisabled() => letGo();

    void letGo() => current = current == this ? null : current;
}
