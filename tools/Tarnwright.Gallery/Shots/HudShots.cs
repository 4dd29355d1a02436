/*
 * Two separate games give the pictures. Everyday plays a normal start, then fills the inventory,
 * holds a drag and opens the large map; Crowded puts up the dog, items, tasks, lowered meters and
 * a message together. Items and meters are set directly and given time to show, and the inventory,
 * bags and map are then worked by clicks and presses as a player would.
 */
namespace Tarnwright.Gallery;

/// <summary>The head-up display at rest, in a drag and at its fullest, and the large map.</summary>
internal sealed class HudShots : IShots
{
    public void Take(Studio studio)
    {
        Everyday(studio);
        Crowded(studio);
    }

    /// <summary>Every part at once, to show that none is in another's way.</summary>
    private static void Crowded(Studio studio)
    {
        using var game = studio.OnIsland();
        game.PutDog(game.Offset(-1, 0), Dog.Mode.STAYING, loyalty: 62);
        foreach (var type in ItemType.getItemTypes().Where(type => !type.isObstacle).Take(24))
            game.PutOnGround(type.name);
        foreach (var name in (string[])["Radio Transmitter", "Axe"])
            game.World.ui.tasks.createTask(ItemType.find(name)!, 0, null, doShowMessage: false);
        var bag = game.Give("Large Pouch");
        game.Give("Sharp Stone").setLocation(bag);
        game.Player.adjustHealth(-62);
        game.Player.adjustHunger(-100);
        game.Player.adjustThirst(-100);
        game.Seconds(2);
        Message.show("You already have 2 active tasks.");
        game.Seconds(0.4f);
        // The picture needs the instructions of the status meters, so it waits for them and not
        // just for a time.
        game.Until(() => game.World.ui.statusMeters.instructions!.Active);
        studio.Save("hud-crowded");

        game.Click("Inventory Button");
        game.Click(bag.Node);
        game.Click("Dog Panel");
        game.Seconds(1);
        studio.Save("hud-crowded-open");
    }

    private static void Everyday(Studio studio)
    {
        using var game = TestGame.NewGame(options: studio.Options);
        game.Seconds(6);
        foreach (var name in (string[])["Stick", "Stick", "Stick", "Coconut", "Dry Grass", "Spear"])
            game.PutOnGround(name);
        Item.create(ItemType.find("Red Snapper")!, game.Player.tile, modifierValue: "42");
        game.World.ui.refreshAllIcons();
        game.Player.adjustHealth(-62);
        game.Player.adjustHunger(-30);
        game.Seconds(2);
        studio.Save("hud");

        game.Give("Axe");
        game.Give("Torch");
        var berries = game.Give("Berries", count: 2);
        // Takes the type with the most container space, whatever its name, to hold the twine.
        var bag = game.Give(ItemType.getItemTypes().MaxBy(type => type.containerSpace)!.name);
        game.Give("Twine").setLocation(bag);
        game.Click("Inventory Button");
        game.Click(bag.Node);
        game.Press(berries.Node.WorldRect.Center);
        // The drag stays held until Release, after the picture. On a 1000 by 600 display it hangs
        // at (300, 270).
        game.MoveTo(Display.Size * new Vector2(0.3f, 0.45f));
        game.Seconds(0.3f);
        studio.Save("hud-drag");
        game.Release();

        game.PutOnGround("Small Fire", game.Player.lookTile);
        // The lemon trees are added before the click that opens the map, so that it can show them.
        foreach (var landmark in Item.allItems.Where(item => item.type.id == ItemTypeId.LEMON_TREE_ID))
            landmark.addToMiniMap();
        game.Click("Mini Map");
        game.SettleDialogs();
        studio.Save("large-map");
    }
}
