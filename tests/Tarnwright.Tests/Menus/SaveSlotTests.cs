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
        Assert.Equal((true, canPickFree), (slots[0].button.Interactable, slots[1].button.Interactable));
        var labels = new[] { slots[0].dayLabel.PlainText.Trim(), slots[0].difficultyLabel.PlainText };
        Assert.Equal(["Day 1", "Easy"], labels);
    }
}
