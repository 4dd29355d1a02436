/*
 * Times frames on a new island, then the start of a game, then a path search over a meadow turned
 * to sand. The search replaces the game, so it comes last.
 */
namespace Tarnwright.Benchmarks;

/// <summary>A frame's rules, the path search and the making of an island.</summary>
internal sealed class IslandBenchmarks : IBenchmarks
{
    public void Run(Bench bench)
    {
        var game = TestGame.NewGame(Difficulty.MEDIUM);
        game.Seconds(5);
        bench.Time("A frame without drawing, the player standing", budgetMs: 0.5, () => game.Frames(), runs: 601);
        // Allocation has no warm-up of its own, so it follows the timing of the same frame, which
        // has one.
        bench.Allocation("The same frame's allocations", budgetBytes: 1024, () => game.Frames());

        bench.Time(
            "A new game, beyond its fixed wait",
            budgetMs: 300,
            () => game.StartNewGame(Difficulty.MEDIUM),
            prepare: game.LeaveGame,
            runs: 11);

        game = TestGame.OnMeadow();
        Tile.all.ForEach(tile => tile.terrain = TileTerrain.SAND);
        Tile start = game.Player.tile, tooFar = Tile.getAt(30, 60)!;
        bench.Time("A path search to its limit", budgetMs: 1, () => MovePath.find(start, tooFar, game.Player));
    }
}
