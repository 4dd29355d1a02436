using System.Globalization;
using System.Text;

namespace Tarnwright;

/// <summary>Draws the island as a square vector picture, one unit to a tile, that is sharp at any size.</summary>
public static class MiniMapPicture
{
    /// <summary>Half the shift between odd and even columns, so that both lie equally close to their markers.</summary>
    const float COLUMN_SHIFT = 0.25f;

    public static Sprite draw()
    {
        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Map.MAPWIDTH} {Map.MAPHEIGHT}"
                 fill="none" stroke-linecap="round">
              <rect width="{Map.MAPWIDTH}" height="{Map.MAPHEIGHT}" fill="#{Common.colorToHex(Palette.deepSea)}"/>
            """);

        // Each layer also lies under those above it, so no gap shows between two terrains.
        paint(svg, Color.Lerp(Palette.deepSea, Palette.shallows, 0.3f), width: 3.2f, tile => tile.isWalkable);
        paint(svg, Palette.shallows, width: 1.4f, tile => tile.isWalkable);
        paint(svg, Palette.foam, width: 1.65f, tile => tile.isDry);
        paint(svg, Palette.sand, width: 1.3f, tile => tile.isDry);
        paint(svg, Palette.grass, width: 1.3f, tile => tile.terrain is TileTerrain.GRASS or TileTerrain.THICK_GRASS);
        paint(svg, Palette.dirt, width: 1.3f, tile => tile.terrain == TileTerrain.DIRT);
        paint(svg, Palette.thickGrass, width: 1.3f, tile => tile.terrain == TileTerrain.THICK_GRASS);
        return Sprite.FromSvg(svg.Append("</svg>").ToString(), "Mini Map");
    }

    /// <summary>Joins each covered tile to its covered neighbours with a broad, round stroke.</summary>
    static void paint(StringBuilder svg, Color color, float width, Func<Tile, bool> covers)
    {
        string hex = Common.colorToHex(color);
        svg.Append(CultureInfo.InvariantCulture, $"<path stroke='#{hex}' stroke-width='{width}' d='");
        foreach (Tile tile in Tile.all.Where(covers))
        {
            string from = pointOf(tile);
            svg.Append($"M{from}h.01");
            for (int dir = Direction.NORTH; dir <= Direction.SOUTH_EAST; dir++)
            {
                if (tile.adjacentTile(dir) is { } neighbour && covers(neighbour))
                {
                    svg.Append($"M{from}L{pointOf(neighbour)}");
                }
            }
        }
        svg.Append("'/>");
    }

    static string pointOf(Tile tile)
    {
        float rowsFromTop = Map.MAPHEIGHT - tile.pixelCoord.y / Tile.TILESPACINGY + COLUMN_SHIFT;
        return string.Create(CultureInfo.InvariantCulture, $"{tile.tileCoord.x} {rowsFromTop}");
    }
}
