/*
 * One island game runs through all the scenes, so their order matters: Crafting leaves the faced
 * tile free, Hut builds on it, and Take frees it again before the storm. The scenes open a list or
 * dialog, let it come to rest or run for a while, save it and close it, which leaves a clear
 * screen for the next.
 */
namespace Tarnwright.Gallery;

/// <summary>The crafting list and meter, the hut, sleep, the two pictures and a storm.</summary>
internal sealed class CraftingShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = studio.OnIsland();
        Crafting(game, studio);
        Pictures(game, studio);
        Hut(game, studio);

        // Carries the clock to 60 units into the next day: were a day 1440 units and the time 600,
        // 1440 - 600 + 60 = 900 would pass.
        game.PassMinutes(InGame.TIME_UNITS_PER_DAY - game.World.timeOfDay + 60);
        game.Player.lookTile!.obstacle!.free();
        game.PutOnGround("Palm Tree", game.Offset(2, 0));
        game.World.startRain();
        // Starts the last second from full rain with no lightning added to the light.
        game.Until(() => game.World.storm.isFullRain && game.World.storm.lightningAdd == 0);
        game.Seconds(1);
        studio.Save("storm");
    }

    private static void Crafting(TestGame game, Studio studio)
    {
        foreach (var name in new[] { "Stick", "Stick", "Stone", "Stone", "Stone", "Twine", "Sharp Stone", "Resin" })
            game.PutOnGround(name);
        game.World.createList.show();
        game.Frames(2);
        studio.Save("crafting-list");

        game.World.createList.hide();
        game.PutOnGround("Circuit Board");
        game.World.createList.forcedPossibleItems =
            [ItemType.find("Radio Transmitter")!, ItemType.find("Space Phone")!];
        game.World.createList.show();
        game.Frames(2);
        studio.Save("crafting-longest-recipes");

        game.World.createList.hide();
        game.Craft("Fire Pit");
        ItemType.firePit!.showCraftingOptions();
        game.Frames(2);
        studio.Save("crafting-options");

        game.World.createList.hide();
        game.StartCraft("Axe");
        game.Seconds(2.4f);
        studio.Save("crafting-meter");
        game.FinishCrafting();
        // Empties the tile for the hut. An obstacle must stand there, or the null dereference
        // throws.
        game.Player.lookTile!.obstacle!.free();
    }

    private static void Pictures(TestGame game, Studio studio)
    {
        foreach (var picture in new[] { "Strange Map", "Official Memo" })
        {
            ReadImageDialog.showDialog(picture);
            game.Seconds(3);
            studio.Save($"picture-{picture.ToLowerInvariant().Replace(' ', '-')}");
            Dialogs.instance.close();
            game.SettleDialogs();
        }
    }

    private static void Hut(TestGame game, Studio studio)
    {
        game.PutOnGround("Hut", game.Player.lookTile);
        var basket = game.Give("Basket");
        foreach (var type in ItemType.all.Values.Where(type => !type.isObstacle).Take(24))
        {
            // Stores one to three of each type: itemId 7 gives 7 % 3 = 1, so i runs over 0 and 1
            // and makes two.
            for (var i = 0; i <= type.itemId % 3; i++)
                Item.create(type).setLocation(game.World.hut);
        }
        HutDialog.showDialog();
        game.SettleDialogs();
        studio.Save("hut");

        game.Click("Storage");
        studio.Save("hut-storage");
        game.Click(basket.Node);
        studio.Save("hut-empty-container");

        HutDialog.instance!.sleepClicked();
        game.Seconds(2);
        studio.Save("sleep-in-hut");
        // The sleep must have run its course before the outdoor one starts, or their dialogs would
        // meet.
        game.Until(() => !Dialogs.instance.isShowing);

        game.Player.sleep(isInHut: false);
        game.Seconds(1);
        studio.Save("sleep-outdoors");
        game.Until(() => !Dialogs.instance.isShowing);
    }
}
