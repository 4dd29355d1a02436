/*
 * Checks how the in-game display is laid out on tablets and phones: the ground icon row, side
 * panels, large map, task cards, notices and crafting panel. A test opens a meadow game at a
 * chosen screen size, changes something, lets frames or seconds pass where the layout or a slide
 * must catch up, and then compares node rectangles, scales or captured pixels. CrowdedTile builds
 * the fullest scene, while AssertInSight and AssertANoticeCoversNoText hold the checks that
 * several tests share. Sizes matter by their aspect ratio as well as their width.
 */
using SkiaSharp;

namespace Tarnwright.Tests;

public sealed class DisplayTests
{
    /// <summary>
    /// At 1024 by 768 nine full-size slots fit, one of them the crafting button's. Eleven icons
    /// need twelve slots, so the scale is 9/12 = 0.75. At that scale two rows hold 24 slots, so of
    /// 30 icons 23 are shown. The phone goes from 8 slots to 11 a row: 2 * 11 - 1 = 21.
    /// </summary>
    [Theory]
    [InlineData(false, 1024, 8, 8, 1)]
    [InlineData(false, 1024, 11, 11, 0.75f)]
    [InlineData(false, 1024, 30, 23, 0.75f)]
    [InlineData(true, 1536, 30, 21, 8f / 11)]
    public void The_ground_row_shrinks_then_wraps_and_follows_the_window(
        bool isPhone, int width, int lying, int shown, float scale)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(2560, 1080) });
        for (var i = 0; i < lying; i++)
            game.PutOnGround("Tin Can");

        // The things already lie there when the window changes, so the row has to be laid out
        // again for the new width, not just when an item arrives.
        game.Runtime.Resize(new Vector2(width, 768));
        game.Frames();

        var row = game.World.ui.groundItemIconsParent;
        Assert.Equal((shown, scale), (row.FindAll<Item>().Count(), row.Scale.X));
    }

    /// <summary>
    /// Bow, arrow, eleven cans and knife make 14 icons, and with the crafting button 15 slots where
    /// 12 fit at full size, hence 12/15. With no cans the four slots fit at scale 1.
    /// </summary>
    [Theory]
    [InlineData(0, "Bow", "Arrow", 1)]
    [InlineData(11, "Bow", "Arrow", 12f / 15)]
    [InlineData(11, "Knife", "Tin Can", 12f / 15)]
    public void A_second_quick_click_on_the_ground_row_takes_what_it_aims_at_and_the_gap_closes_when_the_pointer_leaves(
        int tinCans, string first, string second, float scale)
    {
        using var game = TestGame.OnMeadow();
        var row = game.World.ui.groundItemIconsParent;
        List<Item> lying = [game.PutOnGround("Bow"), game.PutOnGround("Arrow")];
        for (var i = 0; i < tinCans; i++)
            lying.Add(game.PutOnGround("Tin Can"));
        lying.Add(game.PutOnGround("Knife"));
        game.Frames();
        Assert.Equal(scale, row.Scale.X);
        var (aimedFirst, aimedSecond) = (Lying(first), Lying(second));
        // Kept from before the first click, so the second one aims at where its icon stood then.
        // If the row closed up between the clicks, it would hit a neighbour.
        var places = lying.ToDictionary(item => item, item => item.Node.WorldRect.Center);

        game.Click(places[aimedFirst]);
        game.Click(places[aimedSecond]);
        // Compared item by item in the order of lying, so taking a wrong item fails as surely as
        // missing the right one.
        Assert.Equal(
            [.. lying.Select(item => item == aimedFirst || item == aimedSecond)],
            lying.Select(item => item.location == game.Player));
        // The pointer is still over the row, so the remaining icons must hold their places and the
        // scale must not grow, however many frames pass.
        game.Frames(10);
        var left = lying.Where(item => item.tile != null).ToList();
        Assert.Equal([.. left.Select(item => places[item])], left.Select(item => item.Node.WorldRect.Center));
        Assert.Equal(scale, row.Scale.X);

        // Moves the pointer off the row and onto the ground two tiles away, which lets the gap
        // close.
        game.MoveTo(game.PointOf(game.Offset(0, -2)));
        game.Frames();
        // With the gap closed, the icons take the slots after the crafting button's, one after another.
        Assert.Equal(
            [.. Enumerable.Range(1, left.Count).Select(slot => new Vector2(slot * 134 + 64, -64))],
            left.Select(item => item.Node.XY).OrderBy(place => place.X));

        // Takes the last item of that type, so "Tin Can" means the can laid down just before the
        // knife.
        Item Lying(string typeName) => lying.Last(item => item.type.name == typeName);
    }

    /// <summary>
    /// The pairs sit on either side of a step: a tablet has 12 slots at 1.80 and 13 at 1.81, a
    /// phone 7 at 1.89 and 8 at 1.90. Tablets gain one slot for each 0.12 of aspect, phones one for
    /// each 0.20.
    /// </summary>
    [Theory]
    [InlineData(false, 1.81, 13)]
    [InlineData(false, 1.93, 14)]
    [InlineData(false, 2.05, 15)]
    [InlineData(false, 2.29, 17)]
    [InlineData(false, 1.80, 12)]
    [InlineData(true, 1.90, 8)]
    [InlineData(true, 2.10, 9)]
    [InlineData(true, 2.30, 10)]
    [InlineData(true, 1.89, 7)]
    public void The_ground_row_gains_its_slot_at_each_whole_step_of_aspect(bool isPhone, double aspect, int slots)
    {
        const int Height = 1000;
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(2560, 1080) });
        // Rounded because the product of two doubles can fall just short of the whole width, which
        // would put the window below the step under test.
        game.Runtime.Resize(new Vector2((float)Math.Round(aspect * Height), Height));
        var row = game.World.ui.groundItemIconsParent;

        // The crafting button takes the first slot, so a row of full-size icons holds one fewer.
        for (var i = 1; i < slots; i++)
            game.PutOnGround("Tin Can");
        game.Frames();
        Assert.Equal(1, row.Scale.X);

        // One icon too many for full size: with 13 slots the row now needs 14, so it shrinks to
        // 13/14 instead of wrapping.
        game.PutOnGround("Tin Can");
        game.Frames();
        Assert.Equal((float)slots / (slots + 1), row.Scale.X);
    }

    [Fact]
    public void The_low_health_notice_shows_below_fifty_and_gives_way_to_the_inventory()
    {
        using var game = TestGame.OnMeadow();
        var notice = game.World.ui.lowHealthNotice;
        // adjustHealth takes a change, not a level, so this lands on exactly 50, the highest
        // health tried here and one at which the notice stays hidden.
        game.Player.adjustHealth(50 - game.Player.health);
        Assert.False(notice.Active);

        game.Player.adjustHealth(-1);
        Assert.True(notice.Active);
        // The first click opens the inventory and hides the notice; the second closes it, and the
        // notice returns because health is still 49.
        game.Click("Inventory Button");
        Assert.False(notice.Active);
        game.Click("Inventory Button");
        Assert.True(notice.Active);
    }

    [Fact]
    public void Panels_slide_away_for_a_walk_but_not_for_a_tap_that_leads_nowhere()
    {
        using var game = TestGame.OnMeadow();
        var ui = game.World.ui;
        var stick = game.PutOnGround("Stick");
        // No walk comes of this target. The half second after it gives the panels time to start
        // sliding, had the tap set them off.
        game.World.tryMoveToTile(Tile.getAt(2, 2));
        game.Seconds(0.5f);
        Assert.True(ui.isFullyVisible && stick.Node.IsActiveInScene);

        game.WalkTo(Tile.getAt(30, 27)!);
        Assert.False(ui.statusMeters.Node.WorldRect.Overlaps(Display.SafeArea));
        // The panels come back only some time after the walk, so the test waits before looking for
        // them on the screen.
        game.Seconds(1.4f);
        Assert.True(ui.isFullyVisible && ui.statusMeters.Node.WorldRect.Overlaps(Display.SafeArea));
    }

    [Fact]
    public void The_large_map_lists_each_kind_of_landmark_once_and_offers_the_hut_before_the_camp()
    {
        using var game = TestGame.OnMeadow();
        // Index gives each name its number, which puts the five landmarks side by side on tiles 24
        // to 28.
        foreach (var (x, name) in ((string[])["Fire Pit", "Large Fire", "Hatched Pod", "Strange Pod", "Hut"]).Index())
            game.PutOnGround(name, Tile.getAt(24 + x, 35)).addToMiniMap();

        game.Click("Mini Map");
        game.SettleDialogs();

        var legend = game.Find("Legend Grid").FindAll<Label>().Select(label => label.Text);
        // Five landmarks give three entries: the large fire is counted under "Fire Pit" and the
        // hatched pod under "Strange Pod".
        Assert.Equal(["Fire Pit", "Strange Pod", "Hut"], legend);
        // Fires are on the map too, but the hut takes the one walk button.
        Assert.Equal(["Walk to Hut"], game.Texts.Where(text => text.StartsWith("Walk to")));
    }

    [Fact]
    public void The_large_map_walks_to_the_best_fire_or_to_the_gate_of_a_fenced_one()
    {
        using var game = TestGame.OnMeadow();
        game.PutOnGround("Small Fire", Tile.getAt(30, 33));
        var best = game.PutOnGround("Large Fire", Tile.getAt(38, 30)).tile!;
        WalkToCamp();
        // The castaway ends up facing the fire, so the tile looked at, not the one stood on, tells
        // which fire was chosen.
        Assert.Same(best, game.Player.lookTile);

        game.WalkTo(Tile.getAt(30, 30)!);
        // Sorted by distance from the castaway, so ring[0] is the nearest tile around the fire. It
        // gets the gate and the others get fences, which leaves no open way to the fire itself.
        var ring = best.allAdjacentTiles().OrderBy(game.Player.tile.distanceToTile).ToList();
        ring.ForEach(tile => game.PutOnGround(tile == ring[0] ? "Closed Gate" : "Fence", tile));
        WalkToCamp();
        // The path to the fenced fire fails first and is logged; the walk then leads to the gate.
        game.ExpectLog("Couldn't find path");
        Assert.Same(ring[0], game.Player.lookTile);

        // Waits for the walk to finish, so that lookTile can be read straight after the call.
        void WalkToCamp()
        {
            game.Click("Mini Map");
            game.SettleDialogs();
            game.Click("Walk to Camp");
            game.FinishWalking();
        }
    }

    [Theory]
    [InlineData(true, 1280, 600)]
    [InlineData(true, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 1280, 720)]
    public void On_a_crowded_tile_the_castaway_and_the_dog_stay_in_sight(bool isPhone, int width, int height)
    {
        using var game = CrowdedTile(new() { IsPhone = isPhone, ScreenSize = new(width, height) }, out var dog);
        AssertInSight(game, dog);
    }

    [Fact]
    public void A_phone_window_made_narrower_keeps_the_dog_in_sight()
    {
        using var game = CrowdedTile(new() { IsPhone = true, ScreenSize = new(1280, 600) }, out var dog);
        // Same width but more height: the aspect falls from 2.13 to 1.78, so what fitted beside
        // the panels before has to be fitted again.
        game.Runtime.Resize(new Vector2(1280, 720));
        game.Frames();
        AssertInSight(game, dog);
    }

    // At 16:9 the bag's panel reaches the dog menu, and no room is left between them for the castaway.
    [Fact]
    public void On_a_wide_phone_an_open_bag_and_the_dog_menu_leave_the_castaway_and_the_tasks_in_view()
    {
        using var game = CrowdedTile(new() { IsPhone = true, ScreenSize = new(1280, 600) }, out _);
        var bag = game.Give("Large Pouch");
        // Gives the bag something to show when it is opened.
        game.Give("Sharp Stone").setLocation(bag);
        game.Click("Inventory Button");
        game.Click(bag.Node);
        game.Click("Dog Panel");
        game.Seconds(1);

        var menu = game.Find("Dog Mode Menu").WorldRect;
        var cards = game.World.ui.tasks.Node.FindAll<Task>().Where(task => task.Node.IsActiveInScene).ToList();
        // Pins the number of cards, because Assert.All would pass on an empty list if the tasks
        // had been hidden.
        Assert.Equal(2, cards.Count);
        Assert.All(cards, card => Assert.False(card.Node.WorldRect.Overlaps(menu), card.Node.Name));
        // With null for the dog, just the castaway's two marks are checked.
        AssertInSight(game, dog: null);
    }

    /// <summary>The castaway's head and middle and the dog are on the screen and behind no panel of the display.</summary>
    static void AssertInSight(TestGame game, Dog? dog)
    {
        // Counts as a panel each active node with an enabled image narrower than half the display.
        // Wider images are left out, so a layer that spans the screen does not count as hiding
        // what lies under it.
        var panels = game.World.ui.Node.SelfAndDescendants(activeOnly: true)
            .Where(node => node.Find<Image>() is { Enabled: true } && node.WorldRect.Width < Display.Size.X / 2)
            .Select(node => node.WorldRect)
            .ToList();
        var camera = game.World.worldCamera;
        (string, Vector2)[] marks =
        [
            ("the castaway's head", game.Player.Node.WorldPosition.XY + new Vector2(0, CastawayHeight)),
            ("the castaway's middle", game.Player.Node.WorldPosition.XY + new Vector2(0, CastawayHeight / 2)),
            .. dog == null ? [] : (ReadOnlySpan<(string, Vector2)>)[("the dog", dog.Node.WorldPosition.XY + new Vector2(0, DogHeight / 2))],
        ];
        foreach (var (what, place) in marks)
        {
            var onScreen = camera.WorldToScreen(place);
            Assert.True(Display.SafeArea.Contains(onScreen), $"{what} is off the screen");
            Assert.False(panels.Exists(panel => panel.Contains(onScreen)), $"{what} is behind the display");
        }
    }

    [Fact]
    public void On_a_phone_every_label_of_the_display_is_big_enough_to_read()
    {
        // Read from what is drawn: a label's tallest line of letters stands at least as tall as the same text drawn
        // beside it, in the same manner, at the least size.
        const float LeastPixels = 14;
        using var game = CrowdedTile(new() { IsPhone = true, ScreenSize = new(1280, 600) }, out _);
        // The captures below are compared with one taken first, so the day count must be gone; its
        // fading would show up as a difference.
        game.Until(() => !game.World.isDayCountShowing);

        var labels = game.World.ui.Node.SelfAndDescendants(activeOnly: true)
            .Select(node => node.Find<Label>())
            .OfType<Label>()
            .Where(label => label.PlainText.Length > 0)
            .ToList();
        // Without this an empty list would let the Assert.All below pass.
        Assert.NotEmpty(labels);
        // The one reference for all labels. Each pass therefore has to leave the display as it
        // found it.
        var shown = Pixels();
        Assert.All(labels, label =>
        {
            // With the label switched off, the rows that differ from the reference are those it
            // had drawn. It is switched on again before the sample is added, so that the second
            // comparison finds the sample alone.
            label.Enabled = false;
            var drawn = TallestLineOfDifference(shown, Pixels());
            label.Enabled = true;
            var least = label.Node.Add(new Node("Least", Anchor.Center(0, 0))).Add(new Label(label.Text)
            {
                FontSize = LeastPixels / label.Node.WorldMatrix.M22,
                IsBold = label.IsBold,
                Outline = label.Outline,
                Wraps = false,
            });
            var leastDrawn = TallestLineOfDifference(shown, Pixels());
            // Taken away before the next label, whose captures are compared with the same
            // reference.
            least.Node.Inactive().Destroy();
            // One row of slack for letters that fall differently on the pixel grid.
            Assert.True(drawn >= leastDrawn - 1, $"{label.PlainText}: {drawn} pixels tall, against {leastDrawn}");
        });
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_tasks_ingredients_keep_their_size_however_long_the_recipe(int width, int height)
    {
        const float LeastPixels = 48;
        using var game = CrowdedTile(new() { ScreenSize = new(width, height) }, out _);

        var ingredients = game.World.ui.tasks.Node.FindAll<TaskItem>().ToList();
        // Proves that the long recipe is among those measured, so the size check cannot pass on
        // the short one alone.
        Assert.Contains(ingredients, item => item.itemType.name == "Circuit Board");
        Assert.All(ingredients, item => Assert.True(item.image.Node.WorldRect.Width >= LeastPixels, item.itemType.name));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void On_a_tablet_a_notice_comes_down_below_the_ground_icons_and_covers_no_text(int width, int height)
    {
        using var game = CrowdedTile(new() { ScreenSize = new(width, height) }, out _);
        AssertANoticeCoversNoText(game);
    }

    [Theory]
    [InlineData(1280, 600)]
    [InlineData(1280, 720)]
    public void On_a_phone_a_notice_comes_down_below_one_row_of_ground_icons(int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = true, ScreenSize = new(width, height) });
        // Five icons and the crafting button need six slots, which keeps them in one row at both
        // sizes.
        foreach (var name in (string[])["Stick", "Stone", "Coconut", "Dry Grass", "Twine"])
            game.PutOnGround(name);
        game.Seconds(1);
        AssertANoticeCoversNoText(game);
    }

    [Theory]
    [InlineData(1280, 600)]
    [InlineData(1280, 720)]
    public void On_a_phone_a_notice_comes_down_below_two_rows_of_ground_icons_and_the_tasks(int width, int height)
    {
        using var game = CrowdedTile(new() { IsPhone = true, ScreenSize = new(width, height) }, out _);
        AssertANoticeCoversNoText(game);
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 600)]
    public void Task_cards_share_one_heading_size_and_their_counts_leave_the_pictures_in_view(
        bool isPhone, int width, int height)
    {
        using var game = CrowdedTile(new() { IsPhone = isPhone, ScreenSize = new(width, height) }, out _);
        game.Frames(2);

        var tasks = game.World.ui.tasks.Node.FindAll<Task>().Where(task => task.Node.IsActiveInScene).ToList();
        Assert.Equal(2, tasks.Count);
        // The sizes must be exactly equal: a heading fitted to its own card alone would come out
        // smaller for the longer name.
        Assert.Single(tasks.Select(task => task.label.FittedFontSize).Distinct());
        foreach (var item in tasks.SelectMany(task => task.items))
        {
            var picture = item.image.Node.WorldRect;
            var count = item.label.Node.Parent!.WorldRect;
            // The overlap runs from the larger of the two minimums to the smaller of the two
            // maximums. Clamping at zero matters: for rectangles apart on both axes, sides of -5
            // and -4 would otherwise multiply to an area of 20.
            var covered = Vector2.Max(Vector2.Zero, Vector2.Min(picture.Max, count.Max) - Vector2.Max(picture.Min, count.Min));
            // The count may lie over a corner of the picture, but under 30 percent of it: less
            // than 750 of a 50 by 50 picture's 2500.
            Assert.True(covered.X * covered.Y < 0.3f * picture.Width * picture.Height,
                $"the count {item.label.PlainText} covers much of {item.itemType.name}");
        }
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 2560, 1080)]
    [InlineData(true, 1280, 600)]
    public void A_notice_over_the_sleep_dialog_leaves_the_top_of_the_dial_in_view(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        // Asks for sleep directly, so the sleep dialog opens without going through the map or a
        // hut.
        game.Player.sleep(isInHut: false);
        game.SettleDialogs();
        var dial = Assert.IsType<SleepDialog>(Dialogs.instance.currentDialog).dayNightClock.Node.WorldRect;

        Message.show("Injury! Boar Bite");
        game.Seconds(0.5f);

        var banner = Message.instance.edgeSlider.Node.WorldRect;
        // Y grows upwards here, so the banner's lower edge has to stand above the dial's upper
        // edge.
        Assert.True(banner.Min.Y > dial.Max.Y, $"the notice {banner} lies on the top of the dial {dial}");
    }

    /// <summary>
    /// Shows a notice, gives it half a second to slide in, and compares its rectangle with that of
    /// each active, non-empty label of the display. The caller must have let its scene settle
    /// first.
    /// </summary>
    static void AssertANoticeCoversNoText(TestGame game)
    {
        Message.show("You already have 2 active tasks.");
        game.Seconds(0.5f);

        var banner = Message.instance.edgeSlider.Node.WorldRect;
        var texts = game.World.ui.Node.SelfAndDescendants(activeOnly: true)
            .Where(node => node.Find<Label>() is { Text.Length: > 0 })
            .Select(node => (text: node.Get<Label>().PlainText, place: node.WorldRect));
        // Guards the next check, which a banner still off the screen would pass without covering
        // anything.
        Assert.True(Display.SafeArea.Contains(banner.Center));
        // Collects the covered texts rather than a yes or no, so a failure names them.
        Assert.Empty(texts.Where(label => banner.Overlaps(label.place)).Select(label => label.text));
    }

    [Theory]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 2560, 1080)]
    [InlineData(true, 1280, 600)]
    public void The_crafting_panel_keeps_clear_of_the_screen_edges(bool isPhone, int width, int height)
    {
        const float LeastRoom = 12;
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        // A negative growth draws each edge in by 12, leaving the area the panel's parts must stay
        // within.
        var inside = Display.SafeArea.Grown(-LeastRoom);
        game.World.createList.show();
        game.Seconds(1);
        Assert.All(game.World.createList.layout.Children.Where(part => part.Active), part =>
            Assert.True(inside.Contains(part.WorldRect.Min) && inside.Contains(part.WorldRect.Max), part.Name));
    }

    /// <summary>
    /// In world units, up from the castaway's node position.
    /// </summary>
    const float CastawayHeight = 120;
    const float DogHeight = 60;

    /// <summary>Two dozen kinds of thing on the castaway's tile, the dog beside it, and two tasks, one of six parts.</summary>
    /// <summary>The most rows in a row in which the two pictures differ.</summary>
    private static int TallestLineOfDifference(SKColor[] one, SKColor[] other)
    {
        // The run starts again at zero on each row that matches: rows same, different, different,
        // same, different give 0, 1, 2, 0, 1, and the answer is 2.
        int tallest = 0, run = 0;
        for (var row = 0; row < Display.Height; row++)
        {
            // Pixels lie row after row, so at a width of 1280 row 2 is the range 2560 to 3840.
            // Both pictures must have been captured at the current display size.
            var line = new Range(row * Display.Width, (row + 1) * Display.Width);
            run = one.AsSpan(line).SequenceEqual(other.AsSpan(line)) ? 0 : run + 1;
            tallest = Math.Max(tallest, run);
        }
        return tallest;
    }

    /// <summary>
    /// Captures the display and decodes it into one array of colours, row by row. The bitmap is
    /// released on return; the array lives on.
    /// </summary>
    private static SKColor[] Pixels()
    {
        using var picture = SKBitmap.Decode(Display.CapturePng());
        return picture.Pixels;
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it. The dog is set to stay, so it is
    /// still on the next tile when the test measures.
    /// </summary>
    static TestGame CrowdedTile(TestOptions options, out Dog dog)
    {
        var game = TestGame.OnMeadow(options: options);
        dog = game.PutDog(game.Offset(-1, 0), Dog.Mode.STAYING);
        // Takes the first 24 types that are not obstacles, so which things lie there follows the
        // order of getItemTypes.
        foreach (var type in ItemType.getItemTypes().Where(type => !type.isObstacle).Take(24))
            game.PutOnGround(type.name);
        foreach (var name in (string[])["Radio Transmitter", "Axe"])
            game.World.ui.tasks.createTask(ItemType.find(name)!, 0, null, doShowMessage: false);
        // Gives icons, cards and panels time to settle before the first measurement.
        game.Seconds(1);
        return game;
    }
}
