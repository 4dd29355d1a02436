namespace Tarnwright;

// Where an obstacle is built.
public sealed partial class CreateMeter
{
    /// <summary>Chooses the tile on which an obstacle will be built, or says why there is none.</summary>
    public static bool validateObstacle(PossibleItem possibleItem)
    {
        ItemType type = possibleItem.type;
        if (!type.isObstacle)
        {
            return true;
        }
        possibleItem.tile = null;
        if (player.lookTile is not { } lookTile)
        {
            return false;
        }

        // An obstacle that is made from the one ahead takes its place.
        bool isReplacing = possibleItem.recipe?.items.Exists(line => line.type == lookTile.obstacle?.type) == true;
        Tile? tile = isReplacing ? lookTile : findBuildTile(type, lookTile) ?? lookTile;
        if (type.createOnLand && !tile.isDry)
        {
            tile = tile.findNearbyEmptyTile(type);
        }

        if (tile == null)
        {
            return refuse("{0} cannot be created in water.", type);
        }
        if (!type.createOnLand && tile.isDry)
        {
            return refuse("{0} can only be created in water.", type);
        }
        if (!isReplacing && tile.obstacle is { } inTheWay)
        {
            return refuse("{0} is in the way.", inTheWay.type);
        }
        possibleItem.tile = tile;
        return true;

        static bool refuse(string notice, ItemType subject)
        {
            Message.show(Localize.text(notice, subject.localizedNameNoBreaks));
            return false;
        }
    }

    static Tile? findBuildTile(ItemType type, Tile lookTile) =>
        type.id == ItemTypeId.HUT ? lookTile.findNearbyInlandTile()
        : lookTile.isClearToBuild(type) ? lookTile
        : lookTile.findNearbyEmptyTile(type);
}
