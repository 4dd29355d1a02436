namespace Tarnwright.Benchmarks;

/// <summary>The dearest decisions that an animal can face.</summary>
internal sealed class AnimalBenchmarks : IBenchmarks
{
    private const double BudgetMs = 8;

    public void Run(Bench bench)
    {
        var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        Tile.all.ForEach(tile => tile.terrain = TileTerrain.GRASS);
        var middle = game.Offset(8, 8);
        var boar = game.PutBoar(middle);
        var creature = game.PutCreature(middle);
        TimeFlights("over open land");

        game.FenceIn(middle, radius: 15);
        TimeFlights("in a wide pen");

        game.FenceIn(middle, radius: 1);
        TimeFlights("with nowhere to go");

        // Every stick is weighed, and the search for the nearest runs to its limit because that one is fenced off.
        foreach (var tile in Tile.all.Where(tile => tile.isEmpty && tile.tileCoord.x < 5))
            Item.create(ItemType.find("Stick")!, tile);
        var home = Tile.getAt(58, 12)!;
        game.PutOnGround("Stick", middle);
        bench.Time(
            "A dog chooses among 320 sticks out of its reach",
            BudgetMs,
            () => game.Dog.update(),
            prepare: () =>
            {
                game.PutDog(home, Dog.Mode.FETCHING).mode = Dog.Mode.FETCHING;
                game.Clock.Advance(TimeSpan.FromSeconds(Dog.MOVE_DELAY_SLEEPING));
            });

        void TimeFlights(string where)
        {
            bench.Time($"A boar flees {where}", BudgetMs, () => boar.scare(canBite: false));

            // A creature that comes back into view in mid-retreat, with no path, plans the retreat anew.
            bench.Time($"The creature retreats {where}", BudgetMs, () => creature.Node.Active = true, prepare: () =>
            {
                creature.Node.Active = false;
                creature.stopMovement();
                creature.mode = Creature.Mode.RETREATING;
            });
        }
    }
}
