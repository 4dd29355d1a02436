namespace Tarnwright.Gallery;

/// <summary>A new game as it opens: the day banner, then the facing ring.</summary>
internal sealed class IslandShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = TestGame.NewGame(Difficulty.MEDIUM, studio.Options);
        game.Seconds(1);
        studio.Save("island-first-morning");

        game.Seconds(4);
        game.TapTile(game.Player.tile);
        game.Seconds(0.5f);
        studio.Save("island-facing-ring");
    }
}
