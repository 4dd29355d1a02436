/*
 * Opens the sleep dialog from a hut or from the large map and checks which health bonuses its
 * label marks as counting. The whole label is compared, colour tags included, so a change to its
 * wording or order fails the test too.
 */
namespace Tarnwright.Tests;

public sealed class SleepDialogTests : IDisposable
{
    /// <summary>
    /// The colour of a bonus that doesn't apply; one that does is yellow.
    /// </summary>
    private const string Grey = "#888888";

    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, "yellow", Grey, Grey)]
    [InlineData(true, Grey, Grey, "yellow")]
    public void AFireNearbyHelpsOnlyASleepOutdoors(bool isInHut, string fire, string leanTo, string hut)
    {
        // The fire is beside the player in both cases, so only being in the hut can turn its bonus
        // grey.
        _game.PutOnGround("Small Fire", _game.Player.tile.adjacentTile(Direction.NORTH));
        // The hut's dialog and the large map both have a sleep button.
        if (isInHut)
            _game.TapTile(_game.PutOnGround("Hut", _game.Player.lookTile).tile!);
        else
            _game.Click("Mini Map");
        _game.SettleDialogs();
        _game.Click("Sleep");
        _game.Until(() => Dialogs.instance.currentDialog is SleepDialog);

        var dialog = (SleepDialog)Dialogs.instance.currentDialog!;
        Assert.Equal(
            $"<color={fire}>Next to Fire: +1 Health</color>\n<color={leanTo}>Next to Lean-To: +1 Health</color>\n"
                + $"<color={hut}>Inside Hut: +3 Health</color>",
            dialog.bonusLabel.Text);
    }
}
