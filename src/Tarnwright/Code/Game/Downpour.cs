namespace Tarnwright;

/// <summary>Keeps the rain over whatever the camera sees, equally dense at any zoom and window shape.</summary>
public sealed class Downpour : Component
{
    const float DROPS_PER_TILE_SECOND = 5.5f;
    const float SPLASHES_PER_DROP = 0.25f;

    /// <summary>Room for the drops that fall into the view from above it and from upwind.</summary>
    static readonly Vector2 overhang = new(120, 400);

    public required Camera camera { get; init; }
    public required ParticleEmitter drops { get; init; }
    public required ParticleEmitter splashes { get; init; }

    protected override void OnLateFrame()
    {
        splashes.IsEmitting = drops.IsEmitting;
        if (!drops.IsEmitting)
        {
            return;
        }
        Rect view = camera.VisibleArea;
        splashes.AreaCenter = Node.ToLocal(view.Center);
        splashes.Area = view.Size;
        drops.AreaCenter = splashes.AreaCenter + overhang / 2;
        drops.Area = view.Size + overhang;
        drops.Rate = DROPS_PER_TILE_SECOND * view.Width * view.Height / (Tile.TILESPACINGX * Tile.TILESPACINGY);
        splashes.Rate = drops.Rate * SPLASHES_PER_DROP;
    }
}
