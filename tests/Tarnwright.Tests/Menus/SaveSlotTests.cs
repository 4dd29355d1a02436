/*
 * Saves a game in slot 0, leaves it and opens the slot screen, so that a used card and an empty
 * one can be compared. One test reads the colours and states set on the cards; the other takes
 * pictures of the screen and compares the light at points of the empty card.
 */
using SkiaSharp;

namespace Tarnwright.Tests;

/// <summary>How the save-slot screen marks the slots that hold a game and those that do not.</summary>
public sealed class SaveSlotTests
{
    [Theory]
    [InlineData("New Game", 1, 0.25f, 0.25f, 0.5f, 1, 0.5f, true)]
    [InlineData("Resume", 0.5f, 1, 1, 0.7f, 0.7f, 0.7f, false)]
    public void ASlotWithAGameAndAnEmptyOneAreColouredByWhatAChoiceWouldDo(
        string button, float usedR, float usedG, float usedB, float freeR, float freeG, float freeB, bool canPickFree)
    {
        using var game = TestGame.OnMeadow();
        game.World.save();
        game.LeaveGame();

        game.Choose(button);

        var slots = Game.instance.saveSlotScreen.saveSlots;
        Assert.True(Game.instance.saveSlotScreen.isShowing);
        Assert.Equal(new Color(usedR, usedG, usedB), slots[0].background.Color);
        Assert.Equal(new Color(freeR, freeG, freeB), slots[1].background.Color);
        // A used slot can be picked in both modes, as a new game may replace it; an empty one only
        // for a new game.
        Assert.Equal((true, canPickFree), (slots[0].button.Interactable, slots[1].button.Interactable));
        var labels = new[] { slots[0].dayLabel.PlainText.Trim(), slots[0].difficultyLabel.PlainText };
        Assert.Equal(["Day 1", "Easy"], labels);
    }

    [Fact]
    public void AnEmptySlotThatCannotBeResumedIsDimmedEvenlyWithNothingShowingThrough()
    {
        using var game = TestGame.OnMeadow();
        game.World.save();
        game.LeaveGame();
        game.Choose("Resume");
        game.Seconds(1);
        var empty = Game.instance.saveSlotScreen.saveSlots[1];
        var dimmed = Sample(empty.background.Node);
        // Enabled by hand so that the same card can be sampled undimmed as the measure; the second
        // that follows lets its colour settle.
        empty.button.Interactable = true;
        game.Seconds(1);
        var lit = Sample(empty.background.Node);

        // Dimmed, every channel of every point keeps the same share of its light; faded, the scene behind mixes in.
        var shares = dimmed.Zip(lit)
            .SelectMany(pair => new[] { (pair.First.Red, pair.Second.Red), (pair.First.Green, pair.Second.Green),
                (pair.First.Blue, pair.Second.Blue) })
            .Select(channel => (float)channel.Item1 / channel.Item2)
            .ToList();
        // A channel of 70 that is 100 when lit has a share of 0.7. The shares may differ by 0.04
        // at most, which leaves room for rounding to whole channel values.
        Assert.InRange(shares.Max() - shares.Min(), 0, 0.04f);
        Assert.InRange(shares.Average(), 0.6f, 0.85f);
    }

    /// <summary>Points down the card's diagonal, from near one corner to near the other.</summary>
    private static List<SKColor> Sample(Node card)
    {
        using var picture = SKBitmap.Decode(Display.CapturePng());
        var rect = card.WorldRect;
        // Takes points at one to nine tenths of the card. World heights count from the bottom and
        // picture rows from the top, so y is turned over: on a display 1000 high, 210 becomes row
        // 790.
        return [.. Enumerable.Range(1, 9).Select(tenth => picture.GetPixel(
            (int)(rect.Min.X + tenth * rect.Width / 10),
            (int)(Display.Size.Y - (rect.Min.Y + tenth * rect.Height / 10))))];
    }
}
