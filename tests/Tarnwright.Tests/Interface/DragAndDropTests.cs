/*
 * Plays taps and drags on item icons as a player would, and checks where each item ends up, which
 * notice explains a refusal, and what stays open, lit or highlighted afterwards. Tests start from
 * a meadow game, usually with the inventory opened by WithOpenInventory, and put things on the
 * castaway's tile or into the inventory. Click stands for a tap and Drag for a full drag, while
 * Press, MoveTo and Release split a drag up so that something can happen in the middle.
 * ShownOnGround reads the icons in the ground row, where a stack counts as one.
 */
namespace Tarnwright.Tests;

public sealed class DragAndDropTests
{
    /// <summary>
    /// A screen position clear of the panels with the inventory open, so letting go here puts an
    /// item on the ground.
    /// </summary>
    private static readonly Vector2 OpenGround = new(640, 450);

    [Fact]
    public void A_tap_picks_up_from_a_stack_and_a_drag_puts_down()
    {
        using var game = WithOpenInventory();
        var stick = game.PutOnGround("Stick");
        game.PutOnGround("Stick");
        game.PutOnGround("Stick");
        Assert.Equal("3", ShownOnGround(game).Single().countLabel.Text);

        // A tap takes one stick off the stack, not the whole of it: the count goes from 3 to 2.
        game.Click(ShownOnGround(game).Single().Node);
        Assert.Equal("2", ShownOnGround(game).Single().countLabel.Text);
        var carried = game.Player.containerItems.Single();
        // A single item shows no number.
        Assert.False(carried.countLabel.Node.Active);

        game.Drag(carried.Node.WorldRect.Center, OpenGround);
        // The dropped stick joins the two left on the tile, which makes three again.
        Assert.Equal(3, stick.tile!.itemCount);
        Assert.Equal(["Drop Inventory", "Drop Ground"], game.Sounds.Played.Where(key => key.StartsWith("Drop")));
        // Letting go over open ground must not also be read as a tap to walk there.
        Assert.False(game.Player.isWalking);
    }

    [Fact]
    public void What_the_inventory_cannot_take_goes_into_a_fitting_container()
    {
        using var game = WithOpenInventory();
        var (bottle, pouch) = (game.Give("Glass Bottle"), game.Give("Small Pouch"));
        // With the bottle and the pouch, four sticks leave the inventory no room for the coconut.
        game.Give("Stick", count: 4);
        var coconut = game.PutOnGround("Coconut");

        game.Click(coconut.Node);

        // The bottle is passed over although it is empty, and the coconut lands in the pouch.
        Assert.Equal((pouch, 0), (coconut.location, bottle.itemCount));
        // The pouch opens to show where the coconut went; the tap below closes it again.
        Assert.Same(pouch, game.World.ui.inventory.openedItem);
        game.Click(pouch.Node);
        Assert.Null(game.World.ui.inventory.openedItem);

        // Two twines beside the coconut fill the pouch, so the next coconut has nowhere left to
        // go.
        game.Give("Twine").setLocation(pouch);
        game.Give("Twine").setLocation(pouch);
        game.Click(game.PutOnGround("Coconut").Node);
        Assert.Equal("Inventory is full.", game.Notice);
    }

    /// <summary>
    /// One case for each reason to refuse: a thing the pouch does not take, a solid in a can for
    /// liquids, a liquid in a pouch, a second kind of liquid, and a liquid dropped on something
    /// that is no container.
    /// </summary>
    [Theory]
    [InlineData("Torch", "Small Pouch", null, "Torch cannot be placed inside a Small Pouch.")]
    [InlineData("Stick", "Tin Can", null, "Tin Can can only hold liquids.")]
    [InlineData("Fresh Water", "Small Pouch", null, "Small Pouch cannot hold liquids.")]
    [InlineData("Fresh Water", "Tin Can", "Lemonade", "Tin Can already contains Lemonade.")]
    [InlineData("Fresh Water", "Stick", null, "Fresh Water must be placed in a container.")]
    public void A_refused_item_stays_where_it_was(string dragged, string onto, string? holding, string notice)
    {
        using var game = WithOpenInventory();
        var target = game.Give(onto);
        if (holding is not null)
            game.Give(holding).setLocation(target);
        var item = game.PutOnGround(dragged);

        game.Drag(item.Node, target.Node);

        Assert.Equal(notice, game.Notice);
        // Compares with the very item that was dragged, so a copy or an extra icon would fail too.
        Assert.Equal([item], ShownOnGround(game));
    }

    [Fact]
    public void The_trash_takes_a_whole_stack_but_no_container_with_something_in_it()
    {
        using var game = WithOpenInventory();
        var pouch = game.Give("Small Pouch");
        game.Give("Stick").setLocation(pouch);
        game.PutOnGround("Stick");
        game.PutOnGround("Stick");

        game.Drag(ShownOnGround(game).Single().Node, game.World.ui.trashButton);
        // Both sticks of the stack are gone; the one left is inside the pouch, which CountOf
        // includes.
        Assert.Equal(1, game.CountOf("Stick"));

        game.Drag(pouch.Node, game.World.ui.trashButton);
        Assert.Equal("Please empty the Small Pouch first.", game.Notice);
        // The trash button is there for the length of a drag and has to go even when the drop is
        // refused.
        Assert.False(game.World.ui.trashButton.Active);
    }

    [Fact]
    public void A_drink_is_taken_from_its_container_only_when_thirsty()
    {
        using var game = WithOpenInventory();
        var can = game.Give("Tin Can");
        game.Give("Fresh Water").setLocation(can);
        // Positive amounts raise hydration, so this takes away any need to drink.
        game.Player.adjustThirst(100);

        game.Drag(can.Node, game.World.ui.statusMeters.Node);
        Assert.Equal("You are not thirsty.", game.Notice);

        game.Player.adjustThirst(-50);
        game.Drag(can.Node, game.World.ui.statusMeters.Node);
        Assert.True(game.Player.hydration > 50);
        // The drink is used up, while the can stays with the castaway, empty.
        Assert.Equal((game.Player, 0), (can.location, can.itemCount));
    }

    [Theory]
    [InlineData("Dog Panel", "The dog is too far away.")]
    [InlineData("Status Meters", "You are not thirsty.")]
    public void A_refused_drop_of_a_carried_container_leaves_it_closed(string onto, string notice)
    {
        using var game = WithOpenInventory();
        // Three tiles away, which is out of reach for handing something over.
        game.PutDog(game.Offset(0, 3));
        var half = game.Give("Coconut Half");
        game.Give("Fresh Water").setLocation(half);
        game.Player.adjustThirst(100);
        // Counts what has sounded up to now, so that the check after the drag looks at later
        // sounds only.
        var sounds = game.Sounds.Played.Count;

        game.Drag(half.Node, game.Find(onto));

        Assert.Equal(notice, game.Notice);
        Assert.False(game.World.ui.inventory.openedItemParent.Active);
        Assert.DoesNotContain("Open Menu", game.Sounds.Played.Skip(sounds));
    }

    [Fact]
    public void A_torch_lights_the_castaway_once_picked_up_and_goes_out_once_put_down()
    {
        using var game = WithOpenInventory();
        var torch = game.PutOnGround("Torch");

        game.Click(torch.Node);
        Assert.True(game.Player.torchLight.Active);

        // Dragged from where its icon now stands in the inventory, not from its old place on the
        // ground.
        game.Drag(torch.Node.WorldRect.Center, OpenGround);
        Assert.False(game.Player.torchLight.Active);
    }

    // A tap opens a carried container and closes it again; one picked up from the ground stays closed.
    [Fact]
    public void A_tap_opens_and_closes_a_carried_container_but_not_one_just_picked_up()
    {
        using var game = WithOpenInventory();
        var inventory = game.World.ui.inventory;
        var pouch = game.PutOnGround("Small Pouch");

        game.Click(pouch.Node);
        // The same tap that picks the pouch up must not also open it, so opening takes a second
        // tap.
        Assert.Equal((game.Player, null), (pouch.location, inventory.openedItem));

        game.Click(pouch.Node);
        Assert.Same(pouch, inventory.openedItem);
        game.Click(pouch.Node);
        Assert.Null(inventory.openedItem);
    }

    [Theory]
    [InlineData("Large Pouch", true, "Large Pouch is full.")]
    [InlineData("Tin Can", false, "Tin Can can only hold liquids.")]
    public void A_carried_container_that_another_refuses_stays_closed(string onto, bool fill, string notice)
    {
        using var game = WithOpenInventory();
        var pouch = game.Give("Small Pouch");
        var target = game.Give(onto);
        // Fills the target until it reports being full, whatever its capacity. The can skips this,
        // as it refuses the pouch for another reason.
        while (fill && !target.isFull)
            game.PutOnGround("Stick").setLocation(target);
        var sounds = game.Sounds.Played.Count;

        game.Drag(pouch.Node, target.Node);

        Assert.Equal((notice, game.Player), (game.Notice, pouch.location));
        Assert.Null(game.World.ui.inventory.openedItem);
        Assert.False(game.World.ui.inventory.openedItemParent.Active);
        Assert.DoesNotContain("Open Menu", game.Sounds.Played.Skip(sounds));
    }

    [Fact]
    public void A_drag_outlasts_a_new_layout_and_ends_cleanly_when_its_item_is_gone_or_out_of_reach()
    {
        using var game = WithOpenInventory();
        var ui = game.World.ui;
        var berries = game.PutOnGround("Berries");
        // Press and MoveTo without Release keep the drag going while the display changes under it.
        game.Press(berries.Node.WorldRect.Center);
        game.MoveTo(OpenGround);
        // A refresh lays the icons out afresh, and the dragged one must still be under the pointer
        // rather than back in its slot.
        ui.refreshAllIcons();
        game.Frames();
        Assert.True(berries.Node.WorldRect.Contains(OpenGround));

        // Walking away takes the berries out of reach in the middle of the drag. The release must
        // then clear the highlights without picking anything up.
        game.WalkTo(Tile.getAt(30, 28)!);
        game.Release();
        Assert.False(ui.trashButton.Active || ui.statusMeters.glow.Active || berries.location == game.Player);

        var more = game.PutOnGround("Berries");
        game.Press(more.Node.WorldRect.Center);
        game.MoveTo(OpenGround);
        // The item vanishes while it is being held, so the release has nothing to drop but still
        // has to put away the trash button and the glow.
        more.free();
        game.Frames();
        game.Release();
        Assert.False(ui.trashButton.Active || ui.statusMeters.glow.Active);
    }

    [Fact]
    public void A_pick_up_refused_behind_the_closed_panel_does_not_spoil_the_next()
    {
        using var game = TestGame.OnMeadow();
        game.Give("Tin Can");

        // The can could hold the water, but a tap does not choose a container for a liquid, so
        // this is refused with advice to drag.
        game.Click(game.PutOnGround("Fresh Water").Node);
        Assert.Equal("Drag and drop the Fresh Water directly onto a valid container.", game.Notice);

        var stick = game.PutOnGround("Stick");
        game.Click(stick.Node);
        // The refusal must leave no state behind that would stop an ordinary pick-up.
        Assert.Same(game.Player, stick.location);
    }

    [Fact]
    public void A_container_cannot_be_dropped_into_what_it_holds()
    {
        using var game = WithOpenInventory();
        var (outer, inner) = (game.Give("Large Pouch"), game.Give("Small Pouch"));
        game.Drag(inner.Node, outer.Node);
        // Opens the outer pouch so that the inner one is in view and can serve as a target for the
        // drop.
        game.Click(outer.Node);

        game.Drag(outer.Node, inner.Node);

        // Neither pouch has moved: accepting the drop would have made each the container of the
        // other.
        Assert.Equal((game.Player, outer), (outer.location, inner.location));
        Assert.Contains(game.InfoLines, line => line.EndsWith("it's already inside of."));
    }

    /// <summary>
    /// Hands over a running game that the caller must dispose.
    /// </summary>
    private static TestGame WithOpenInventory()
    {
        var game = TestGame.OnMeadow();
        game.Click("Inventory Button");
        return game;
    }

    /// <summary>
    /// Searches the row anew on each call, so a test sees the icons as they are after its last
    /// action.
    /// </summary>
    private static IEnumerable<Item> ShownOnGround(TestGame game) =>
        game.World.ui.groundItemIconsParent.FindAll<Item>();
}
