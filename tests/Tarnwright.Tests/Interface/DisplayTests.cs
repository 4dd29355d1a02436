namespace Tarnwright.Tests;

public sealed class DisplayTests
{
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

        game.Runtime.Resize(new Vector2(width, 768));
        game.Frames();

        var row = game.World.ui.groundItemIconsParent;
        Assert.Equal((shown, scale), (row.FindAll<Item>().Count(), row.Scale.X));
    }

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
        game.Runtime.Resize(new Vector2((float)Math.Round(aspect * Height), Height));
        var row = game.World.ui.groundItemIconsParent;

        // The crafting button takes the first slot, so a row of full-size icons holds one fewer.
        for (var i = 1; i < slots; i++)
            game.PutOnGround("Tin Can");
        game.Frames();
        Assert.Equal(1, row.Scale.X);

        game.PutOnGround("Tin Can");
        game.Frames();
        Assert.Equal((float)slots / (slots + 1), row.Scale.X);
    }

    [Fact]
    public void The_low_health_notice_shows_below_fifty_and_gives_way_to_the_inventory()
    {
        using var game = TestGame.OnMeadow();
        var notice = game.World.ui.lowHealthNotice;
        game.Player.adjustHealth(50 - game.Player.health);
        Assert.False(notice.Active);

        game.Player.adjustHealth(-1);
        Assert.True(notice.Active);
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
        game.World.tryMoveToTile(Tile.getAt(2, 2));
        game.Seconds(0.5f);
        Assert.True(ui.isFullyVisible && stick.Node.IsActiveInScene);

        game.WalkTo(Tile.getAt(30, 27)!);
        Assert.False(ui.statusMeters.Node.WorldRect.Overlaps(Display.SafeArea));
        game.Seconds(1.4f);
        Assert.True(ui.isFullyVisible && ui.statusMeters.Node.WorldRect.Overlaps(Display.SafeArea));
    }

    [Fact]
    public void The_large_map_lists_each_kind_of_landmark_once_and_offers_the_hut_before_the_camp()
    {
        using var game = TestGame.OnMeadow();
        foreach (var (x, name) in ((string[])["Fire Pit", "Large Fire", "Hatched Pod", "Strange Pod", "Hut"]).Index())
            game.PutOnGround(name, Tile.getAt(24 + x, 35)).addToMiniMap();

        game.Click("Mini Map");
        game.SettleDialogs();

        var legend = game.Find("Legend Grid").FindAll<Label>().Select(label => label.Text);
        Assert.Equal(["Fire Pit", "Strange Pod", "Hut"], legend);
        Assert.Equal(["Walk to Hut"], game.Texts.Where(text => text.StartsWith("Walk to")));
    }

    [Fact]
    public void The_large_map_walks_to_the_best_fire_or_to_the_gate_of_a_fenced_one()
    {
        using var game = TestGame.OnMeadow();
        game.PutOnGround("Small Fire", Tile.getAt(30, 33));
        var best = game.PutOnGround("Large Fire", Tile.getAt(38, 30)).tile!;
        WalkToCamp();
        Assert.Same(best, game.Player.lookTile);

        game.WalkTo(Tile.getAt(30, 30)!);
        var ring = best.allAdjacentTiles().OrderBy(game.Player.tile.distanceToTile).ToList();
        ring.ForEach(tile => game.PutOnGround(tile == ring[0] ? "Closed Gate" : "Fence", tile));
        WalkToCamp();
        game.ExpectLog("Couldn't find path");
        Assert.Same(ring[0], game.Player.lookTile);

        void WalkToCamp()
        {
            game.Click("Mini Map");
            game.SettleDialogs();
            game.Click("Walk to Camp");
            game.FinishWalking();
        }
    }
}
