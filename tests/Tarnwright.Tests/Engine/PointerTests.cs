/*
 * Drives a booted game with simulated pointer input and checks how buttons, scrolling lists,
 * labels and hover colours respond. Tests with a control put it on a canvas of its own through
 * OnTop, then let frames or seconds pass before they read the result. The colour tests compare
 * sums from Channels, which reads pixels out of a captured picture, so the glow needs time to
 * settle before each reading.
 */
using SkiaSharp;

namespace Tarnwright.Tests;

public sealed class PointerTests
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_all_count()
    {
        using var game = TestGame.Boot();
        var clicks = 0;
        var button = OnTop(Theme.glyphButton("Check", Anchor.Center(100, 100), () => clicks++));

        // All ten clicks reach the input before any game time passes. The pointer also ends at
        // zero each time, so input sampled only once a frame would find no button under it and
        // count nothing.
        for (var i = 0; i < 10; i++)
        {
            game.Runtime.Input.MoveTo(button.WorldRect.Center);
            game.Runtime.Input.Press();
            game.Runtime.Input.Release();
            game.Runtime.Input.MoveTo(Vector2.Zero);
        }
        game.Seconds(1);

        Assert.Equal(10, clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_hides_what_is_outside()
    {
        using var game = TestGame.Boot();
        var clicked = new List<int>();
        var rows = Enumerable.Range(0, 30)
            .Select(i => Theme.card(Anchor.TopBand(100)).With(new Button { Clicked = () => clicked.Add(i) }))
            .ToList();
        var content = new Node("Rows", Anchor.TopBand(0)) { new StackLayout { FitsContent = true }, rows };
        // Thirty rows of 100 in a view 400 high leave 30 * 100 - 400 = 2600 to scroll.
        var list = OnTop(Theme.scrollView(Anchor.Center(400, 400), content, out var view));
        game.Frames();

        // Row 1 spans 100 to 200 and is in view. Row 5 starts at 500, outside the 400 shown, so
        // its click must reach nothing.
        game.Click(rows[1]);
        game.Click(rows[5]);
        // From row 3 to row 0 is 300 upward, hence the offset of about 300. The drag begins on a
        // button but must not click it.
        game.Drag(rows[3], rows[0]);
        Assert.Equal([1], clicked);
        Assert.True(view.Offset >= 299);

        // The turn is far larger than the list, so the offset must stop exactly at its end.
        game.TurnWheel(list.WorldRect.Center, -100);
        game.Seconds(2);
        Assert.Equal(2600, view.Offset);
    }

    [Fact]
    public void Text_wraps_between_words_and_tags_take_no_room()
    {
        var plain = new Label("one two three");
        var tagged = new Label("<color=#ff0000>one</color> <#ffff00>two</color> three");
        var line = plain.Measure();

        Assert.Equal(line.X, tagged.Measure().X, 0.1f);
        Assert.Equal("one two three", tagged.PlainText);
        // Five units less than the full width no longer fits one line, so the height doubles.
        Assert.Equal(2 * line.Y, plain.Measure(line.X - 5).Y, 0.1f);
    }

    // A hovered control glows warm, as in lamplight: a wash toward white reads as a control that cannot be used.
    [Fact]
    public void A_wide_plank_glows_warm_under_the_pointer_and_darkens_while_pressed()
    {
        using var game = TestGame.Boot();
        var plank = OnTop(Theme.button("OK", Anchor.Center(900, 104), () => { }));
        // The plank is 104 high, so 200 above its centre is clear of it.
        var (beside, middle) = (plank.WorldRect.Center + new Vector2(0, 200), plank.WorldRect.Center);
        game.MoveTo(beside);
        game.Seconds(1);
        var resting = Channels(plank, along: 100);

        game.MoveTo(middle);
        game.Seconds(1);
        var hovered = Channels(plank, along: 100);
        game.Press(middle);
        game.Seconds(1);
        var pressed = Channels(plank, along: 100);
        game.Release();

        Assert.True(Sum(hovered) > Sum(resting) * 1.08f, $"hovered {hovered}, resting {resting}");
        // Red must gain more than blue, which a plain brightening of all channels would not give.
        Assert.True(hovered.X - resting.X > hovered.Z - resting.Z, $"a warm glow: {hovered}, resting {resting}");
        Assert.True(Sum(pressed) < Sum(resting) * 0.92f, $"pressed {pressed}, resting {resting}");
    }

    [Fact]
    public void A_plain_colour_shape_glows_warm_under_the_pointer()
    {
        using var game = TestGame.Boot();
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var swatch = OnTop(new Node("Swatch", Anchor.Center(300, 200))
        {
            new Image { Color = grey, BlocksPointer = true },
            new Button(),
        });
        game.MoveTo(swatch.WorldRect.Center + new Vector2(0, 300));
        game.Seconds(1);
        var resting = Channels(swatch, along: 1);

        game.MoveTo(swatch.WorldRect.Center);
        game.Seconds(1);
        // One pixel is read here, so the differences are in channel steps of 0 to 255. The swatch
        // starts grey, and a gap between red and blue can only come from the hover.
        var hovered = Channels(swatch, along: 1) - resting;

        Assert.Equal(resting.X, resting.Z, 1);
        Assert.True(hovered.X > 12 && hovered.X > hovered.Z + 12, $"a warm glow: red {hovered.X}, blue {hovered.Z}");
    }

    /// <summary>The red, green and blue summed along the middle of a control, left of any label.</summary>
    private static Vector3 Channels(Node control, int along)
    {
        using var picture = SKBitmap.Decode(Display.CapturePng());
        var (rect, total) = (control.WorldRect, Vector3.Zero);
        for (var x = rect.Min.X + 20; x < rect.Min.X + 20 + along; x++)
        {
            // Picture rows count down from the top while world Y grows upward, so Y is flipped.
            var pixel = picture.GetPixel((int)x, (int)(Display.Size.Y - rect.Center.Y));
            total += new Vector3(pixel.Red, pixel.Green, pixel.Blue);
        }
        return total;
    }

    private static float Sum(Vector3 channels) => channels.X + channels.Y + channels.Z;

    /// <summary>
    /// The highest order keeps the game's own interface from covering the control.
    /// </summary>
    private static Node OnTop(Node node) =>
        Scene.Root.Add(new Node("Test Canvas") { new InterfaceCanvas { Order = int.MaxValue } }).Add(node);
}
