/*
 * Gives the random player items, obstacles, recipes, places and times that would otherwise take
 * long play to reach. Most moves end in Provide, which creates the item, refreshes gear and icons,
 * and reopens the ledger so that the change is not blamed on play. Try builds on it by supplying
 * every line of one recipe and then clicking the product in the crafting list. The fishing moves
 * share GoToShore, AgeThings and Provide from here.
 */
namespace Tarnwright.Tests;

// Short cuts to what takes a player days. Each makes only what play could have made, at a moment when it could have.
internal sealed partial class Monkey
{
    /// <summary>Rows of the item table that stand for something else, and are never found.</summary>
    private static readonly string[] Notions =
        ["Phone Home", "Rain", "Use Fishing Pole", "Read Map", "Read Memo", "Ocean", "Raw Fish"];

    private Move[] Nudges =>
    [
        new(8, StartGame, () => Screens.IsBareMainMenu),
        new(4, FindItem, () => IsAtRest),
        new(2, FindContainer, () => IsAtRest),
        new(6, TryRecipe, () => IsAtRest),
        new(0.3, PhoneHome, () => IsAtRest, LeadsTo: "Win Screen"),
        new(0.3, Read, () => IsAtRest, LeadsTo: "Read Image"),
        new(0.3, ReachFourthDay, () => IsAtRest && World.day < 4, LeadsTo: "Rating"),
        new(2, FindLiquid, () => IsAtRest),
        new(1.5, MeetObstacle, () => IsAtRest),
        new(1, GoHome, () => IsAtRest, LeadsTo: "Hut"),
        new(0.5, GoToShore, () => IsAtRest),
        new(1, AgeThings, () => IsAtRest),
        new(0.3, CallStorm, () => IsAtRest),
        new(0.7, PassHours, () => IsAtRest),
    ];

    /// <summary>
    /// Many moves rely on the player standing still: Carry, for one, does nothing to a walker on
    /// its way, and GoToShore would then leave the player inland.
    /// </summary>
    private static bool IsAtRest =>
        Screens.IsBareIsland && Player is { isWalking: false, isUnderWay: false } && !Pointers.IsDown;

    private static List<ItemType> Things => [.. ItemType.all.Values.Where(type => !Notions.Contains(type.name))];

    /// <summary>
    /// The draw starts one below zero and Max lifts that to Easy, so with difficulties 0 to 3 Easy
    /// comes up twice in five and the others once each.
    /// </summary>
    private void StartGame()
    {
        // Tutorials show only on Easy.
        World.difficulty = Noted(Math.Max(Difficulty.EASY, _random.Next(-1, Difficulty.BRUTAL + 1)));
        Player.avatarType = Pick(AvatarType.allSorted);
        Start(World.startNewGame(isTutorialEnabled: !OneIn(3), _random.Next(SaveDB.SLOT_COUNT)));
    }

    private void FindItem() => Provide(Noted(Pick(Things.FindAll(type => !type.isObstacle))));

    private void FindContainer() => Provide(Noted(Pick(Things.FindAll(type => type.containerSpace > 0))));

    private void FindLiquid() => Provide(Noted(Pick(Things.FindAll(type => type.isLiquid))));

    private void MeetObstacle() => Provide(Noted(Pick(Things.FindAll(type => type.isObstacle))));

    /// <summary>
    /// Only types with a recipe qualify, as Try picks one entry from bomSet.
    /// </summary>
    private void TryRecipe() => Try(Pick([.. ItemType.all.Values.Where(type => type.bomSet.Count > 0)]));

    private void PhoneHome() => Try(ItemType.find(ItemTypeId.PHONE_HOME_ID)!);

    private void Read() => Try(ItemType.find(Pick([ItemTypeId.READ_MAP, ItemTypeId.READ_MEMO]))!);

    /// <summary>
    /// Aims at a fixed minute, one past three full days, wherever the clock stands: from minute 100
    /// it passes three days less 99 minutes.
    /// </summary>
    private void ReachFourthDay() => _game.PassMinutes(3 * InGame.TIME_UNITS_PER_DAY + 1 - World.gameTime);

    private void GoHome()
    {
        Provide("Hut");
        TapAhead();
        // The wait gives the dialog time to open before its storage is clicked; if none opened,
        // the click is skipped.
        Pass(Dialogs.SHOW_TIME);
        if (OneIn(2))
            HutDialog.instance?.storageClicked();
    }

    private void GoToShore()
    {
        // Walkable but not dry means water shallow enough to stand in.
        var shore = Tile.all.Where(tile => tile is { isWalkable: true, isDry: false, hasObstacle: false }).ToList();
        Carry(Player, Pick(shore));
        World.ui.refreshAllIcons();
    }

    /// <summary>So that things rot under the finger, behind a dialog and in the middle of a craft.</summary>
    private void AgeThings()
    {
        foreach (var item in World.createList.availableItems.Where(item => item.type.lifespan > 0))
        {
            // Leaves each item 1 to 9 minutes to live. With a lifespan of 60 at minute 500, a draw
            // of 5 sets the birth to 445, so it runs out at 505.
            item.bornTime = World.gameTime - item.type.lifespan + _random.Next(1, 10);
            item.save();
        }
    }

    private void CallStorm() => World.startRain();

    private void PassHours() => _game.PassMinutes(Noted(_random.Next(1, 24)) * InGame.TIME_UNITS_PER_HOUR);

    private void Try(ItemType product)
    {
        // A product may have several recipes, and one is taken at random.
        var lines = Pick(Noted(product).bomSet).countedLines.ToList();
        // The ocean cannot be provided, so the player goes to it. This must precede the loop, or
        // things laid underfoot would stay behind.
        if (lines.Exists(line => line.type.id == ItemTypeId.OCEAN_ID))
            GoToShore();
        foreach (var line in lines.Where(line => line.type.id != ItemTypeId.OCEAN_ID))
        {
            for (var i = 0; i < line.quantity; i++)
                Provide(line.type);
        }
        World.createList.show();
        Frame();
        // The product may have no row in the list even now, and then there is nothing to click.
        if (World.createList.possibleItemIcons.Find(row => row.possibleItem.type == product) is not { } found)
            return;
        // The click goes by screen position, so the row is scrolled into view and a frame run
        // before its centre is read.
        World.createList.scroller.Reveal(found.Node);
        Frame();
        Click(found.productParent.WorldRect.Center);
    }

    private void Provide(string typeName) => Provide(ItemType.find(typeName)!, isCarried: true);

    /// <summary>Puts an obstacle ahead, a liquid in a new container, anything else in the pack or underfoot.</summary>
    private void Provide(ItemType type, bool isCarried = false)
    {
        if (type.isObstacle)
            PutAhead(type);
        else if (type.isLiquid)
            Item.create(type).setLocation(Stow(Pick(Things.FindAll(other => other.isLiquidContainer))));
        else
            Stow(type, isCarried);
        IngameUI.updateCarriedGear();
        World.ui.refreshAllIcons();
        // These items came from outside play, so the ledger must start again from here.
        _ledger.Reopen();
    }

    private Item Stow(ItemType type, bool isCarried = false)
    {
        // A fish carries a random whole number from 2 to 39 as text in its modifier; other types
        // get an empty one.
        var item = Item.create(type, modifierValue: type.isFish ? $"{_random.Next(2, 40)}" : "");
        // A full pack overrides isCarried, and the item then lands on the player's tile.
        item.setLocation(!Player.isFull && (isCarried || OneIn(2)) ? Player : Player.tile);
        return item;
    }

    private static void PutAhead(ItemType type)
    {
        // Gives up without a word when the tile ahead is missing, not walkable or taken by an
        // animal or the creature, so a caller cannot count on the obstacle being there.
        if (Player.lookTile is not { isWalkable: true, animal: null } ahead || ahead == World.creature?.tile)
            return;
        // A tile has one obstacle, so the old one is freed before the new one takes its place.
        ahead.obstacle?.free();
        Item.create(type, ahead);
    }
}
