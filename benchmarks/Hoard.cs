namespace Tarnwright.Benchmarks;

/// <summary>A game with far more in its hut than any player gathers.</summary>
internal static class Hoard
{
    private const int ItemCount = 2000;

    public static TestGame NewGame()
    {
        var game = TestGame.NewGame();
        var types = ItemType.getItemTypes()
            .FindAll(type => type is { isObstacle: false, isLiquid: false, lifespan: 0, id: not ItemTypeId.OCEAN_ID });
        for (var i = 0; i < ItemCount; i++)
            Item.create(types[i % types.Count]).setLocation(game.World.hut);
        game.World.save();
        return game;
    }
}
