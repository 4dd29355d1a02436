/*
 * Opens the crafting list at several screen sizes and measures its rows against the scroll window
 * and the board. One test overfills the list and looks at both ends of the scroll, and the other
 * opens it from a task so that a single row is left. World Y grows upwards here, so Min.Y is the
 * lower edge.
 */
namespace Tarnwright.Tests;

// The board is as tall as its rows, and a row that its edge cuts fades out there.
public sealed class CraftingBoardTests
{
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 2560, 1080)]
    public void ARowCutByAnEdgeOfTheListFadesOutThereAndTheLastRowShowsWhole(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        // These lie within reach so that the list has enough rows to overflow its window, which
        // the MaxOffset check confirms.
        foreach (var name in new[] { "Stick", "Stick", "Stone", "Stone", "Stone", "Twine", "Sharp Stone", "Resin" })
            game.PutOnGround(name);
        var list = game.World.createList;
        list.show();
        game.Frames(2);
        var window = list.scroller.Node.WorldRect;
        var fades = list.scroller.Node.Get<ScrollEdgeFades>();
        Assert.True(list.scroller.MaxOffset > 0, "the list should be longer than its window");

        // At the top of the list only the lower edge has more rows beyond it. At the bottom it is
        // the other way round.
        Assert.Equal((false, true), (fades.startFade.Active, fades.endFade.Active));
        Assert.NotEmpty(CutAt(window.Min.Y));

        list.scroller.Offset = list.scroller.MaxOffset;
        game.Frames(2);
        Assert.Equal((true, false), (fades.startFade.Active, fades.endFade.Active));
        Assert.Empty(CutAt(window.Min.Y));

        // The rows with a name that the window's edge goes through.
        IEnumerable<PossibleItemScript> CutAt(float edge) => list.possibleItemIcons.Where(row => row.Node
            .FindAll<Label>()
            .Any(label => label.Node.IsActiveInScene && label.PlainText.Length > 0
                && label.Node.WorldRect is var box && box.Min.Y < edge && box.Max.Y > edge));
    }

    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 600)]
    public void AShortListHasAShortBoardAndKeepsItsTitleBesideTheCancelButton(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        game.Until(() => !game.World.isDayCountShowing);
        game.World.ui.tasks.createTask(ItemType.firePit!, 0, null, doShowMessage: false);
        game.Seconds(1);
        game.Click("Task: Fire Pit");
        game.Frames(2);

        var list = game.World.createList;
        // Rows not in use stay in the list as inactive nodes, so only active ones count, and
        // exactly one must remain.
        var lastRow = Assert.Single(list.possibleItemIcons, row => row.Node.Active).Node.WorldRect;
        var board = list.board.WorldRect;
        // M22 is the board's vertical scale. Dividing by it turns pixels into board units: at a
        // scale of 1.5, a gap of 90 pixels is 60 units.
        float pixelsPerUnit = list.board.WorldMatrix.M22;
        Assert.InRange((lastRow.Min.Y - board.Min.Y) / pixelsPerUnit, 0, 60);
        Assert.True(list.cancelTaskButton.IsActiveInScene);
        Assert.Contains("Crafting", game.Texts);
    }
}
