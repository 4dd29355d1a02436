namespace Tarnwright.Engine;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    private readonly Node _mark;

    /// <param name="mark">Shown while the toggle is on.</param>
    public Toggle(Node mark)
    {
        _mark = mark.Inactive();
        Clicked = () =>
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        };
    }

    public bool IsOn
    {
        get => _mark.Active;
        set => _mark.Active = value;
    }

    /// <summary>Called when the player, never the code, changes the state.</summary>
    public Action<bool>? Changed { get; set; }
}
