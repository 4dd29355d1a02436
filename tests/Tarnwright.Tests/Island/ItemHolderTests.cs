/*
 * Checks how items move between holders, such as the player, tiles and containers, and what
 * follows for their order, ids, display and place on the map. Tests make items with Give or
 * PutOnGround, move them with setLocation or end them with free, and then look at the holder's
 * containerItems or the item itself.
 */
namespace Tarnwright.Tests;

public sealed class ItemHolderTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ItemsOfOneTypeStayTogetherTheNewestFirst()
    {
        // The second stick goes next to the first and in front of it, although the coconut was
        // given in between.
        Item first = _game.Give("Stick"), other = _game.Give("Coconut"), second = _game.Give("Stick");
        Assert.Equal([second, first, other], _game.Player.containerItems);
    }

    [Fact]
    public void FreeingAContainerFreesItsContentsOnceAndTheirIdsAreUsedAgain()
    {
        Item pouch = _game.Give("Basket"), stick = _game.Give("Stick"), kept = _game.Give("Stick");
        stick.setLocation(pouch);
        Assert.EndsWith(" (1)", pouch.label.Text);

        pouch.free();
        var successor = _game.Give("Coconut");
        // The coconut now has the basket's old id. Freeing the basket or its stick again must do
        // nothing, or the coconut would be lost in their place.
        pouch.free();
        stick.free();

        Assert.Equal((0, 1), (_game.CountOf("Basket"), _game.CountOf("Stick")));
        Assert.Equal([kept, successor], _game.Player.containerItems);
        Assert.Same(successor, Item.allIndexById[pouch.id]);
    }

    [Fact]
    public void ALiquidContainerTakesOneKindUntilItIsFull()
    {
        var skin = _game.Give("Water Skin");
        ItemType fresh = ItemType.find(ItemTypeId.FRESH_WATER)!, salt = ItemType.find(ItemTypeId.SALT_WATER)!;
        Item.create(fresh).setLocation(skin);
        // The fresh water already inside settles the kind, so salt water is refused although there
        // is room.
        Assert.False(skin.canHoldLiquidItemType(salt));

        while (skin.canHoldLiquidItemType(fresh))
        {
            Item.create(fresh).setLocation(skin);
        }
        // The player is found to have fresh water though it is held by the skin, not directly.
        Assert.True(skin.isFull && _game.Player.hasItemOfType(fresh));
    }

    [Fact]
    public void AnObstaclePushesLooseItemsToThePlayerUnlessTheyAreAlreadyThere()
    {
        var ahead = _game.Player.lookTile!;
        var stick = _game.PutOnGround("Stick", ahead);

        ahead.addItemOfType(ItemType.find("Boulder"));
        Assert.Same(_game.Player.tile, stick.tile);
        Assert.True(stick.Node.IsActiveInScene);
        Assert.Empty(ahead.containerItems);

        // This boulder lands on the player's own tile, where pushed items would go anyway, so the
        // stick stays.
        _game.PutOnGround("Boulder");
        Assert.Same(_game.Player.tile, stick.tile);
    }

    [Fact]
    public void AHeapShowsOneObjectForEachType()
    {
        Item[] heap = [_game.PutOnGround("Stick"), _game.PutOnGround("Stick"), _game.PutOnGround("Coconut")];
        // Of the two sticks only the later one is shown, and it stands for both; the coconut has
        // its own object.
        Assert.Equal([false, true, true], heap.Select(item => item.tileItemScript!.Node.Active));
        Assert.Equal(2, heap.DistinctBy(item => item.tileItemScript!.Node.Position).Count());

        // Taking away the stick that was shown must bring out the one it stood for.
        heap[1].setLocation(_game.Player);
        Assert.True(heap[0].tileItemScript!.Node.Active);
    }

    [Fact]
    public void LeavingAGameLeavesNoItemBehindNotEvenOneWithoutAHolder()
    {
        _game.PutOnGround("Fire Pit", _game.Player.lookTile);
        // Without a location the stick is in no holder's list, so clearing the holders alone would
        // miss it.
        _game.Give("Stick").setLocation(null);

        _game.LeaveGame();

        Assert.DoesNotContain(ItemType.getItemTypes(), type => type.doesExist);
        Assert.Empty(Item.miniMapItems);
    }

    [Fact]
    public void AFireIsOnTheMapFromTheMomentItIsMadeButATreeOnlyOnceItIsSeen()
    {
        var fire = _game.PutOnGround("Small Fire", _game.Offset(0, 3));
        var tree = _game.PutOnGround("Lemon Tree", _game.Offset(0, 6));
        Assert.Equal([fire], Item.miniMapItems);

        Assert.False(tree.isDiscovered);

        // Walking north to the fifth tile leaves the player facing the tree on the sixth.
        _game.WalkTo(_game.Offset(0, 5));
        Assert.Same(tree.tile, _game.Player.lookTile);
        Assert.Equal([fire, tree], Item.miniMapItems);
        Assert.True(tree.isDiscovered);
    }
}
