/*
 * Opens the facing ring by clicking the player, then compares the ring's centre with her feet and
 * head as measured before the click.
 */
namespace Tarnwright.Tests;

/// <summary>Where the ring of arrows that turns her stands on each screen.</summary>
public sealed class FacingRingTests
{
    [Theory]
    [InlineData(false, 1280, 720)]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1024, 768)]
    public void TheRingStandsRoundHerWhereverTheViewKeepsHer(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        var (feet, head) = (game.PointOnPlayer(0), game.PointOnPlayer(145));
        game.Click(game.PointOnPlayer(80));
        game.Seconds(1);

        var middle = game.Find("Facing Ring/Close").WorldRect.Center;
        // The 1 is a number of decimal places, not a tolerance.
        Assert.Equal(feet.X, middle.X, 1);
        Assert.InRange(middle.Y, Math.Min(feet.Y, head.Y), Math.Max(feet.Y, head.Y));
    }
}
