/*
 * Times work over a hut of 2,000 items, with all three timings sharing one game, so each untimed
 * prepare step closes what the run before it opened.
 */
namespace Tarnwright.Benchmarks;

/// <summary>The crafting list and the hut of a hoarder.</summary>
internal sealed class CraftingBenchmarks : IBenchmarks
{
    public void Run(Bench bench)
    {
        var game = Hoard.NewGame();
        var list = game.World.createList;
        bench.Time("Rebuilding the crafting entries with 2,000 items", budgetMs: 2, list.makePossibleBOMList);

        bench.Time("Opening the crafting list, to the end of its first frame", budgetMs: 50, () =>
        {
            list.show();
            game.Frames();
        }, prepare: () =>
        {
            list.hide();
            game.Frames();
        });
        // Prepare runs before the work, not after it, so the last run leaves the list open; this
        // closes it before the hut is timed.
        list.hide();

        bench.Time("Opening the hut and its store, to their first frame", budgetMs: 50, () =>
        {
            HutDialog.showDialog();
            game.Until(() => HutDialog.instance != null);
            HutDialog.instance!.storageClicked();
            game.Frames();
        }, prepare: () =>
        {
            Dialogs.instance.killAllDialogs();
            game.Frames();
        });
    }
}
