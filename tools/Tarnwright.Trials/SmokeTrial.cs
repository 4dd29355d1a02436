namespace Tarnwright.Trials;

/// <summary>A new game by clicking, a tap on the island, a clean quit, and a save that loads.</summary>
internal static class SmokeTrial
{
    public static void Run(SaveFolder folder)
    {
        var newGame = folder.Locate("New Game", "Start Game", "No");
        using (var game = new RealGame(folder))
        {
            game.Enter(newGame, "Starting new game");
            game.Rest(3);

            // The first click only dismisses the achievement for starting a game.
            game.Click(RealGame.Centre);
            game.Rest(1);
            // Below her: a click on the castaway herself would open the facing ring instead of walking.
            game.Click(RealGame.Centre - new Vector2(0, 60));
            game.Rest(3);
            game.Quit();
        }

        var (minute, tile, items) = folder.Inspect();
        Console.WriteLine($"Played to minute {minute}, quit cleanly, and resumed on {tile} among {items} items.");
    }
}
