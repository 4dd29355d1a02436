namespace Tarnwright.Engine;

/// <summary>
/// Lets its branch take only presses that began after it came into view. A press that was already under way when the
/// branch appeared passes through it, as though it were not there, and ends on what it began on.
/// </summary>
public sealed class NewPressesOnly : Component
{
    private int _pressUnderWay;

    /// <summary>Whether the press in progress began before this branch came into view.</summary>
    public bool IgnoresPress =>
        IsRunning && _pressUnderWay != Pointers.NoPress && _pressUnderWay == Pointers.PressNumber;

    protected override void OnEnabled() => _pressUnderWay = Pointers.PressNumber;
}
