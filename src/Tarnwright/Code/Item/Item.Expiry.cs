namespace Tarnwright;

// What time and rain do to items.
public sealed partial class Item
{
    const int LIFE_IN_FULL_RAIN = 2;

    bool isDueToExpire
    {
        get
        {
            bool isRainedOn = inGame.storm.isFullRain
                && (type.itemClass == ItemClass.FIRE || type.id == ItemTypeId.DEW_CATCHER);
            int life = isRainedOn ? LIFE_IN_FULL_RAIN : type.lifespan;
            return life > 0 && life <= inGame.gameTime - bornTime;
        }
    }

    bool catchesRain =>
        type.isLiquidContainer && type.id != ItemTypeId.WATER_SKIN && inItem == null && location != inGame.player;

    bool showsAmongGroundIcons => tile != null && (tile == inGame.player.tile || tile == inGame.player.lookTile);

    bool showsInInventoryPanel => inItem != null
        ? inItem == inGame.ui.inventory.openedItem
        : location == inGame.player && inGame.ui.inventory.isShowing;

    /// <summary>One game minute of rotting, burning down, growing and filling with rain.</summary>
    public static void expirationCheck()
    {
        // Nothing may vanish from under the player's finger.
        if (touchedItem != null)
        {
            return;
        }
        bool isGroundStale = false, isInventoryStale = false, didExpire = false;

        // By index, because expired items leave the list and their successors join it.
        for (int i = 0; i < expirableItems.Count;)
        {
            Item item = expirableItems[i];
            if (item.isDueToExpire)
            {
                isGroundStale |= item.showsAmongGroundIcons;
                isInventoryStale |= item.showsInInventoryPanel;
                didExpire = true;
                item.expire();
                continue;
            }
            if (inGame.storm.isFullRain && item.catchesRain)
            {
                isGroundStale |= item.fillWithRain();
            }
            i++;
        }

        if (isGroundStale)
        {
            inGame.ui.refreshGroundIcons();
            inGame.player.updateCanFish();
        }
        if (isInventoryStale)
        {
            inGame.ui.refreshInventoryIcons();
        }
        if (didExpire || isGroundStale)
        {
            // The pinned tasks must not go on counting what has rotted or burnt out.
            inGame.createList.makePossibleBOMList();
        }
    }

    void expire()
    {
        ItemLocation? holder = location;
        free();
        if (type.id == ItemTypeId.TORCH)
        {
            inGame.player.updateTorchLight();
        }
        if (findSuccessor(type.expiresInto) is not { } successor)
        {
            return;
        }
        if (holder is Tile ground)
        {
            create(successor, ground);
        }
        else
        {
            create(successor).setLocation(holder);
        }
    }

    /// <summary>Washes out whatever else the container holds; true when any water was added.</summary>
    bool fillWithRain()
    {
        if (itemCount > 0 && containerItems[0].type.id != ItemTypeId.FRESH_WATER)
        {
            freeItems();
        }
        if (isFull || ItemType.find(ItemTypeId.FRESH_WATER) is not { } freshWater)
        {
            return false;
        }
        while (!isFull)
        {
            create(freshWater).setLocation(this);
        }
        return true;
    }
}
