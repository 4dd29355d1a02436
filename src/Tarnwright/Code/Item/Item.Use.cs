/*
 * Ends an item's life by eating, wear or dismantling, each finishing in free(), which destroys the
 * item with whatever it still holds. Eating applies the effects to the player or hands the item to
 * the dog, wearing out empties the container and may leave a successor, and taking apart leaves
 * ingredients. Effects, tiles and contents therefore have to be read or moved before free() runs.
 */
namespace Tarnwright;

// Eating, wearing out and taking apart.
public sealed partial class Item
{
    /// <summary>
    /// An avatar with this flowerHealing leaves herb healing unchanged.
    /// </summary>
    const int NEUTRAL_PERCENT = 100;

    /// <summary>The player or the dog eats, drinks or applies the item, which is then gone.</summary>
    public void consume(bool isForDog = false)
    {
        if (isForDog)
        {
            inGame.dog?.feed(this);
            inGame.dog?.playSound("Dog Bark Random");
        }
        else
        {
            // Contents take effect here because free() below destroys them along with their
            // container.
            containerItems.ForEach(content => content.applyToPlayer());
            applyToPlayer();
            energizePlayer();
            playConsumeSound();
        }
        free();
    }

    /// <summary>Takes uses off the item; true when that used it up. An item without uses lasts for ever.</summary>
    public bool deplete(int amount)
    {
        if (uses == 0)
        {
            return false;
        }
        // With 3 uses left, taking 5 gives 0 rather than -2, and so counts as used up.
        uses = Math.Max(0, uses - amount);
        if (uses > 0)
        {
            return false;
        }

        // Read before free(), which clears the location and would leave tile null. An obstacle is
        // replaced where it stood, anything else at the player's tile.
        Tile? successorTile = isObstacle ? tile : inGame.player.tile;
        spillContents();
        free();
        if (findSuccessor(type.depletesInto) is { } successor)
        {
            create(successor, successorTile);
        }
        return true;
    }

    /// <summary>Trades the item for the ingredients of its first recipe.</summary>
    public void deconstruct()
    {
        if (type.bomSet.Count == 0)
        {
            Log.Error($"Item.deconstruct: item type {type.name} has no bomSets.");
            return;
        }
        Stat.adjust(StatType.DECONSTRUCT_ITEM, type.itemId, 1);
        Stat.adjust(StatType.DECONSTRUCTED_TOTAL, 1);
        free();
        foreach (BOMItem line in type.bomSet[0].items)
        {
            for (int i = 0; i < line.quantity; i++)
            {
                create(line.type, line.type.isObstacle ? inGame.player.lookTile : inGame.player.tile);
            }
        }
        inGame.ui.refreshGroundIcons();
        Sound.play("Create Item Term");
    }

    /// <summary>
    /// Zero, negative and unknown ids all mean no successor.
    /// </summary>
    static ItemType? findSuccessor(int itemId) => itemId > 0 ? ItemType.find(itemId) : null;

    void applyToPlayer()
    {
        PlayerCharacter player = inGame.player;
        int healing = type.firstAid;
        if (type.isHerb || type.id == ItemTypeId.HERBAL_MEDICINE)
        {
            // With firstAid 20 and flowerHealing 150, 20 * 50 * 0.01 adds 10, for 30 in all; a
            // flowerHealing of 50 takes 10 away.
            healing += (int)MathF.Round(healing * (player.avatarType.flowerHealing - NEUTRAL_PERCENT) * 0.01f);
        }
        player.adjustThirst(type.quenching);
        player.adjustHunger(type.filling);
        player.adjustHealth(healing);
        Stat.adjust(StatType.CONSUME_ITEM, type.itemId, 1);
    }

    void energizePlayer()
    {
        if (type.energy <= 0)
        {
            return;
        }
        // The end is set, not extended: 60 minutes taken at minute 500 end at 560, whatever was
        // left before.
        inGame.energyEndTime = inGame.gameTime + type.energy;
        inGame.player.energyIndicator.Active = true;
        inGame.ui.checkForLowHealthNotice();
        Sound.play("Energize");
        Stat.adjust(StatType.ENERGIZED, 1);
    }

    void playConsumeSound()
    {
        // The first match wins, so food that also quenches plays only the eating sound.
        if (type.firstAid > 0)
        {
            Sound.play(inGame.player.avatarType.healSound);
        }
        else if (type.filling > 0)
        {
            Sound.play("Eat");
        }
        else if (type.quenching > 0)
        {
            Sound.play("Drink");
        }
    }

    /// <summary>The player drinks what is worth drinking, and solid things fall to the ground.</summary>
    void spillContents()
    {
        // Each branch has to take the content out of containerItems, by moving or freeing it, or
        // the loop would meet the same item for ever.
        while (itemCount > 0)
        {
            Item content = containerItems[0];
            if (!content.type.isLiquid)
            {
                content.setLocation(inGame.player.tile);
            }
            else if (content.type.isBeneficialConsumable)
            {
                content.consume();
            }
            else
            {
                content.free();
            }
        }
    }
}
