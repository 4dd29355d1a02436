namespace Tarnwright;

/// <summary>The look of one tile's terrain.</summary>
public class TerrainScript : Component
{
    public required Node worldSprite { get; init; }

    protected Tile tile => Node.Parent!.Get<Tile>();

    /// <summary>Runs each frame while the tile is visible.</summary>
    public virtual void update() { }

    // The pictures depend on the neighbours, which are settled by the time the tile first comes into view.
    protected override void OnWake() => GroundLook.paint(worldSprite, tile);
}
