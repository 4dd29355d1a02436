/*
 * Times a frame that autosaves, then a load, both on one game, which is left before each load.
 */
namespace Tarnwright.Benchmarks;

/// <summary>Saving and loading the game of a hoarder.</summary>
internal sealed class SaveBenchmarks : IBenchmarks
{
    public void Run(Bench bench)
    {
        var game = Hoard.NewGame();
        bench.Time("An autosave of 2,000 items", budgetMs: 8, () => game.Frames(), prepare: () =>
        {
            // Repeated before each run, so that every timed frame has a save due.
            game.World.hut.containerItems[0].save();
            Item.saveTimer.forceExpire();
        });
        bench.Time(
            "Loading that game, beyond its fixed wait", budgetMs: 300, () => game.Load(), game.LeaveGame, runs: 11);
    }
}
