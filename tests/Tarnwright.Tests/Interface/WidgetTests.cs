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
        game.Frames();

        Assert.All([node.Size, grid.CellSize, node.Scale.XY], value => Assert.Equal(new Vector2(size), value));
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

        Scene.Root.Add(new Node("Grid", Anchor.Center(320, 200)) { grid, divider });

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
        book.setCurrentFrame(3);

        game.Frames(1, secondsEach: 0.35f);

        Assert.Equal(2, book.frameNumber);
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
}
