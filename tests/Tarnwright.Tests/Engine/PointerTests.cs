namespace Tarnwright.Tests;

public sealed class PointerTests
{
    [Fact]
    public void Clicks_that_arrive_within_one_frame_all_count()
    {
        using var game = TestGame.Boot();
        var clicks = 0;
        var button = OnTop(Theme.glyphButton("Check", Anchor.Center(100, 100), () => clicks++));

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
        var list = OnTop(Theme.scrollView(Anchor.Center(400, 400), content, out var view));
        game.Frames();

        game.Click(rows[1]);
        game.Click(rows[5]);
        game.Drag(rows[3], rows[0]);
        Assert.Equal([1], clicked);
        Assert.True(view.Offset >= 299);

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
        Assert.Equal(2 * line.Y, plain.Measure(line.X - 5).Y, 0.1f);
    }

    private static Node OnTop(Node node) =>
        Scene.Root.Add(new Node("Test Canvas") { new InterfaceCanvas { Order = int.MaxValue } }).Add(node);
}
