namespace Tarnwright;

/// <summary>A palm, whose fronds sway gently in calm weather and hard in a storm.</summary>
public sealed class PalmTreeScript : TileItemScript
{
    const float CALM_SWAY_DEGREES = 1;
    const float STORM_SWAY_DEGREES = 4;
    const float MIN_SWAY_SPEED = 1;
    const float MAX_SWAY_SPEED = 3;

    (float speed, float offset)[] sways = [];

    public required IReadOnlyList<Node> leaves { get; init; }
    public required SpriteRenderer trunk { get; init; }
    public required Node crown { get; init; }

    /// <summary>The shapes that a trunk may have: the picture, and where it carries the crown.</summary>
    public required IReadOnlyList<(string trunk, Vector2 top)> trunks { get; init; }

    public override void init(Tile tile, Item item)
    {
        base.init(tile, item);
        sways = [.. leaves.Select(_ => (Chance.Float(MIN_SWAY_SPEED, MAX_SWAY_SPEED), Chance.Float(0, 1)))];
        // The shape goes with the place, so a palm is the same palm once its coconuts are picked.
        (string picture, crown.XY) = trunks[WorldArt.lookAt(tile.tileCoord, trunks.Count, salt: 3)];
        trunk.Sprite = WorldArt.obstacle(picture);
    }

    public override void update()
    {
        float amplitude = CALM_SWAY_DEGREES + STORM_SWAY_DEGREES * InGame.instance.storm.level;
        for (int i = 0; i < sways.Length; i++)
        {
            leaves[i].Turned(Common.pulsateBetween(-amplitude, amplitude, sways[i].speed, sways[i].offset));
        }
    }
}
