/*
 * Tests the layout and animation components one at a time, mostly on bare nodes added to
 * Scene.Root of a booted game without an island. A test builds a node with the component on it,
 * runs frames or seconds of game time, then reads the size, scale, colour, page or position that
 * the component wrote. The day banner tests need a running world and so start on the meadow. Each
 * test owns its game and disposes of it at the end.
 */
namespace Tarnwright.Tests;

/// <summary>The small components that templates lay themselves out and animate with.</summary>
public sealed class WidgetTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 20)]
    public void Sizers_take_the_size_for_the_kind_of_device(bool isPhone, float size)
    {
        using var game = TestGame.Boot(new TestOptions { IsPhone = isPhone });
        var grid = new GridLayout { CellSize = new Vector2(10) };
        var node = Scene.Root.Add(new Node("Sized", Anchor.Center(10, 10))
        {
            grid,
            new DeviceUIRectSizer { smallDeviceSize = new Vector2(20) },
            new DeviceUIGridCellSizer { smallDeviceSize = new Vector2(20) },
            new DeviceUIScaler { tabletScale = 10, smallDeviceScale = 20 },
        });
        // Both templates are functions, and the name of the node that showCurrent returns tells
        // which of them was used.
        var switcher = node.Add(new DeviceUISwitcher
        {
            tabletTemplate = () => new Node("Tablet") { new Variant() },
            smallDeviceTemplate = () => new Node("Phone") { new Variant() },
        });
        game.Frames();

        // The grid and the node start at 10, which the two sizers leave alone on a tablet, while
        // the scaler sets its own 10 there. On a phone all three become 20.
        Assert.All([node.Size, grid.CellSize, node.Scale.XY], value => Assert.Equal(new Vector2(size), value));
        Assert.Equal(isPhone ? "Phone" : "Tablet", switcher.showCurrent().Node.Name);
    }


    [Theory]
    [InlineData(1200, 1, false)]
    [InlineData(1590, 1.331f, false)]
    [InlineData(1720, 1.498f, true)]
    [InlineData(2500, 2, true)]
    public void The_aspect_scaler_follows_the_window_between_its_bounds(int width, float scale, bool isWide)
    {
        using var game = TestGame.Boot();
        var node = Scene.Root.Add(new Node("Scaled") { new DeviceAspectScaler { maxScale = new Vector3(2) } });

        // The height stays at 1000, so the width sets the aspect: 1590 is 1.59 and 1720 is 1.72,
        // and the widescreen mark lies between those two. At 2500 the scale stops at maxScale, 2.
        game.Runtime.Resize(new Vector2(width, 1000));
        game.Frames();

        Assert.Equal(scale, node.Scale.X, tolerance: 0.001f);
        Assert.Equal(isWide, MobileDevice.isWidescreen);
    }

    [Theory]
    [InlineData(2, 95)]
    [InlineData(0, 7)]
    public void The_divider_shares_a_grid_out_and_leaves_an_axis_of_zero_alone(int rows, float cellHeight)
    {
        using var game = TestGame.Boot();
        var grid = new GridLayout { CellSize = new Vector2(7), Spacing = new Vector2(10) };
        var divider = new GridLayoutDivider { columns = 3, rows = rows };

        // Adding the node is enough to share out the cells: no frame runs before the check.
        Scene.Root.Add(new Node("Grid", Anchor.Center(320, 200)) { grid, divider });

        // Three columns in 320 with two gaps of 10 leave 300, or 100 each. Two rows in 200 with
        // one gap leave 190, or 95 each; with rows at 0 the height keeps its 7.
        Assert.Equal(new Vector2(100, cellHeight), grid.CellSize);
    }

    [Fact]
    public void A_flip_book_makes_up_for_a_stall_and_wraps_round()
    {
        using var game = TestGame.Boot();
        var book = Scene.Root.Add(new Node("Book"))
            .Add(new FlipBook { animationFrameBaseName = "Page", animationFrameCount = 4 });
        book.startAnimation(0.1f);
        game.Frames(1, secondsEach: 0.1f);
        // Starting from the last of the four pages makes the next step wrap.
        book.setCurrentFrame(3);

        game.Frames(1, secondsEach: 0.35f);

        // A stall of 0.35 seconds at 0.1 a page is worth three whole pages, and 3 + 3 wraps round
        // four pages to 2.
        Assert.Equal(2, book.frameNumber);
    }

    [Fact]
    public void A_flip_book_at_rest_shows_its_stopped_page_and_a_new_set_of_pages_is_looked_up_afresh()
    {
        using var game = TestGame.Boot();
        const string Blank = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""";
        // Only the names of the sprites are compared, so one blank drawing serves for all pages,
        // named after its set and page, such as OldPage0.
        SpriteIndexer Pages(string set) => new(set, page => Sprite.FromSvg(Blank, set + page));
        var book = Scene.Root.Add(new Node("Book")).Add(new FlipBook
        {
            animationFrameBaseName = "Page",
            animationFrameCount = 2,
            stoppedFrame = "Rest",
            spriteIndexer = Pages("Old"),
        });
        game.Frames();
        // With no animation running, the book shows its stopped page and switches itself off.
        Assert.Equal(("OldRest", false), (book.currentFrameSprite!.Name, book.Enabled));

        // An interval of 0 starts nothing, so the stopped page stays.
        book.startAnimation(0);
        Assert.Equal("OldRest", book.currentFrameSprite!.Name);
        book.startAnimation(0.1f);
        Assert.Equal("OldPage0", book.currentFrameSprite!.Name);
        // The book is on page 0 when its set changes, and must show the new set's page 0 at once,
        // without waiting for a frame.
        book.setSpriteIndexer(Pages("New"));
        Assert.Equal("NewPage0", book.currentFrameSprite!.Name);
    }

    [Fact]
    public void A_flicker_and_a_shake_keep_to_their_reach_around_where_they_started()
    {
        using var game = TestGame.Boot();
        var image = new Image { Alpha = 0.5f };
        Scene.Root.Add(new Node("Flame") { image, new JitterAlpha { maxDifference = 0.1f, intervalSeconds = 0.05f } });
        var shaken = Scene.Root.Add(new Node("Shaken")
        {
            new JitterPosition { radius = new Vector3(1, 0, 0), intervalSeconds = 0.05f },
        }.At(5, 0));

        List<(float alpha, float x)> seen = [];
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames();
            seen.Add((image.Alpha, shaken.Position.X));
        }

        // The alpha starts at 0.5 with a reach of 0.1, so it stays within 0.4 and 0.6; x starts at
        // 5 with a reach of 1, so it stays within 4 and 6. The inner bounds make sure that 600
        // frames also bring both close to their limits.
        Assert.InRange(seen.Min(step => step.alpha), 0.4f, 0.45f);
        Assert.InRange(seen.Max(step => step.alpha), 0.55f, 0.6f);
        Assert.InRange(seen.Min(step => step.x), 4, 4.5f);
        Assert.InRange(seen.Max(step => step.x), 5.5f, 6);
    }

    [Fact]
    public void Looping_effects_start_where_their_offset_puts_them_and_turn_at_their_speed()
    {
        using var game = TestGame.Boot();
        // Still, a quarter turn in is the top of the swing and three quarters the bottom.
        Image colour = new(), alpha = new();
        var swinging = Scene.Root.Add(new Node("Swinging")
        {
            new PositionLooper { position2 = new Vector2(10, 0), speed = 0, offset = 0.25f },
        });
        var throbbing = Scene.Root.Add(new Node("Throbbing")
        {
            new ThrobLooper { maxScale = 2, speed = 0, offset = 0.25f },
        });
        // A Z scale other than 1 shows that the throb changes X and leaves Z at 3.
        throbbing.Scale = new Vector3(1, 1, 3);
        // The max colour has an alpha of 0.2, yet the image's alpha is expected to stay at 1: the
        // pulse takes over the colour but not its transparency.
        Scene.Root.Add(new Node("Colour")
        {
            colour,
            new PulsateColor { max = new Color(1, 1, 1, 0.2f), speed = 0, offset = 0.25f },
        });
        Scene.Root.Add(new Node("Alpha") { alpha, new PulsateAlpha { min = 0.3f, speed = 0, offset = 0.75f } });
        var turning = Scene.Root.Add(new Node("Turning")
        {
            new RotateObject { eulerAngles = new Vector3(0, 0, 90), speed = 2 },
        });

        game.Seconds(1);

        Assert.Equal(
            [10, 2, 3, 1, 1, 0.3f],
            new[] { swinging.XY.X, throbbing.Scale.X, throbbing.Scale.Z, colour.Color.R, colour.Color.A, alpha.Alpha }
                .Select(value => MathF.Round(value, 2)));
        // 90 degrees at a speed of 2 make 180 in one second; the tolerance allows for the time not
        // dividing evenly into frames.
        Assert.Equal(180, turning.Rotation.Z, tolerance: 3);
    }

    [Fact]
    public void Short_lived_effects_remove_themselves_once_they_are_over()
    {
        using var game = TestGame.Boot();
        var timed = Scene.Root.Add(new Node("Timed") { new AutoDestroyer() });
        var burst = Scene.Root.Add(new Node("Burst")
        {
            new ParticleEmitter(null) { Burst = 3, Lifetime = 1 },
            new ParticleSystemAutoDestroy(),
        });

        // Both effects last one second, the AutoDestroyer by its default and the burst by its
        // particles' lifetime, so they are still there at 0.9 seconds and gone at 1.1.
        game.Seconds(0.9f);
        Assert.False(timed.IsDestroyed || burst.IsDestroyed);
        game.Seconds(0.2f);
        Assert.True(timed.IsDestroyed && burst.IsDestroyed);
    }

    [Fact]
    public void A_colour_effect_with_nothing_to_colour_warns_and_stays_off()
    {
        using var game = TestGame.Boot();
        Scene.Root.Add(new Node("Bare") { new PulsateColor() });
        game.ExpectLog("No Image or SpriteRenderer found for PulsateColor component.");
        // The frames give an effect that had stayed on a chance to run with nothing to colour.
        game.Frames(2);
    }

    // A faded banner is on screen while any of it shows, and gone once it has faded right out.
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.01f, true)]
    [InlineData(0.5f, true)]
    public void TheDayBannerShowsWhileAnyOfItIsThere(float alpha, bool isSeen)
    {
        using var game = TestGame.OnMeadow();
        // The banner that opens the game has to be over first, or its own fade would overwrite the
        // alpha set below.
        game.Until(() => !game.World.isDayCountShowing);
        game.World.dayCountLabel.Text = "Morning of the third day";

        game.World.dayCountFader.setAlpha(alpha);
        game.Frames();

        Assert.Equal(isSeen, game.Texts.Contains("Morning of the third day"));
        Assert.Equal(isSeen, game.World.isDayCountShowing);
    }

    // Once faded up, the day's number stands at full strength for two seconds before it fades again.
    [Fact]
    public void TheDayBannerStandsTwoSecondsAtFullStrength()
    {
        using var game = TestGame.OnMeadow();
        var group = game.World.dayCountFader.canvasGroup;
        game.Until(() => group.Alpha == 1);
        // Time is read from the game's clock, which the frames move on, so the result can be out
        // by a frame or so; the tolerance of 0.05 covers that.
        var risen = game.Clock.GetUtcNow();

        game.Until(() => group.Alpha < 1);

        Assert.Equal(2, (game.Clock.GetUtcNow() - risen).TotalSeconds, 0.05);
    }

    // The divider shares out what is left inside the padding on both sides, so a padded grid still fits its cells.
    [Fact]
    public void PaddingOnBothSidesComesOffBeforeTheCellsAreShared()
    {
        using var game = TestGame.Boot();
        var grid = new GridLayout
        {
            CellSize = new Vector2(7),
            Spacing = new Vector2(10),
            Padding = new Vector2(15, 5),
        };
        var divider = new GridLayoutDivider { columns = 3, rows = 2 };

        Scene.Root.Add(new Node("Grid", Anchor.Center(320, 200)) { grid, divider });

        // (320 - 15 - 15 - 2 x 10) / 3 wide and (200 - 5 - 5 - 10) / 2 high.
        Assert.Equal(new Vector2(90, 90), grid.CellSize);
    }

    /// <summary>
    /// An empty SwitchableUI for the switcher to find on whichever node it builds.
    /// </summary>
    private sealed class Variant : SwitchableUI;
}
