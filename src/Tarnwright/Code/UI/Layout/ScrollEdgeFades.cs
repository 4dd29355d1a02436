namespace Tarnwright;

/// <summary>
/// Fades a list out at each edge beyond which it goes on, so that a row cut by the edge reads as one that continues.
/// </summary>
public sealed class ScrollEdgeFades : Component
{
    // Less than a pixel from an end counts as at it.
    const float SLACK = 0.5f;

    public required ScrollView view { get; init; }

    public required Node startFade { get; init; }

    public required Node endFade { get; init; }

    protected override void OnLateFrame()
    {
        startFade.Active = view.Offset > SLACK;
        endFade.Active = view.Offset < view.MaxOffset - SLACK;
    }
}
