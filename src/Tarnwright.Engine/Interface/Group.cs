namespace Tarnwright.Engine;

/// <summary>Fades a whole branch, or takes it out of the pointer's reach.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Brings the whole branch toward a warm glow when above 0, toward black when below; -1 to 1.</summary>
    public float Light { get; set; }

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false, the controls below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;
}
