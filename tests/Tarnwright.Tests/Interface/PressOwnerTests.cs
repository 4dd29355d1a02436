/*
 * Holds a press down while a dialog or a tutorial tip appears, and checks that the release still
 * counts for the button or tile where the press began. Both tests press first, call Show to bring
 * up the cover and wait for it, and only then release. The cover must survive that release, and a
 * later press that closes it must do nothing else.
 */
namespace Tarnwright.Tests;

/// <summary>A press belongs to what it began on: what comes up meanwhile neither takes it nor stops it.</summary>
public sealed class PressOwnerTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow(options: new() { EarnsAchievements = true });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Rating")]
    [InlineData("Achievement Unlocked")]
    [InlineData("Tip")]
    public void WhatComesUpDuringAPressLeavesItToTheButtonItBeganOnAndStaysToBeRead(string cover)
    {
        _game.ExpectTutorials("axe2");
        _game.Press(_game.Find("Inventory Button").WorldRect.Center);
        Show(cover);
        _game.Release();
        _game.Seconds(1);

        Assert.True(_game.World.ui.inventory.isShowing);
        // A tip is a tutorial and not a dialog, so it is looked up in a different place from the
        // other two covers.
        if (cover == "Tip")
            Assert.Equal("axe2", _game.ShownTutorial);
        else
            Assert.Equal(cover, Dialogs.instance.currentDialog?.Node.Name);
    }

    [Fact]
    public void ThePopUpIsNotClosedByAPressOnTheIslandThatBeganBeforeItAndThePressThatClosesItStaysWithIt()
    {
        var start = _game.Player.tile;
        var aimedAt = _game.Offset(0, 3);
        _game.Press(_game.PointOf(aimedAt));
        Show("Achievement Unlocked");
        _game.Release();
        _game.FinishWalking();
        Assert.True(AchievementUnlockedDialog.isShowing);
        Assert.Same(aimedAt, _game.Player.tile);

        // This press begins with the pop-up already open, so it may only close it. If it also
        // reached the island, the player would walk back to the start tile during the two seconds
        // below.
        _game.TapTile(start);
        _game.SettleDialogs();
        _game.Seconds(2);
        Assert.False(AchievementUnlockedDialog.isShowing);
        Assert.Same(aimedAt, _game.Player.tile);
    }

    private void Show(string cover)
    {
        if (cover == "Tip")
            Tutorial.show("axe2");
        else if (cover == "Rating")
            RatingDialog.showDialog();
        else
            Achievements.unlockAchievement("Sleep", isSingle: true);
        _game.SettleDialogs();
        _game.Seconds(0.6f);
    }
}
