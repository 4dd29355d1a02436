namespace Tarnwright.Gallery;

/// <summary>The head-up display at rest and in a drag, and the large map.</summary>
internal sealed class HudShots : IShots
{
    public void Take(Studio studio)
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
        var bag = game.Give(ItemType.getItemTypes().MaxBy(type => type.containerSpace)!.name);
        game.Give("Twine").setLocation(bag);
        game.Click("Inventory Button");
        game.Click(bag.Node);
        game.Press(berries.Node.WorldRect.Center);
        game.MoveTo(Display.Size * new Vector2(0.3f, 0.45f));
        game.Seconds(0.3f);
        studio.Save("hud-drag");
        game.Release();

        game.PutOnGround("Small Fire", game.Player.lookTile);
        foreach (var landmark in Item.allItems.Where(item => item.type.id == ItemTypeId.LEMON_TREE_ID))
            landmark.addToMiniMap();
        game.Click("Mini Map");
        game.SettleDialogs();
        studio.Save("large-map");
    }
}
