/*
 * Checks generated islands over many seeds, and that no tile reaching into the view is left
 * hidden. The first test boots one game and starts and leaves a new island in it for each seed,
 * with Reach measuring how much land connects to the start. The second sets a screen size and zoom
 * and compares hidden tiles with the visible area.
 */
namespace Tarnwright.Tests;

public sealed class IslandTests
{
    private const int Seeds = 200;
    private const int LeastRoomToWalk = 100;

    [Fact]
    public void EveryIslandIsOneLandMassWithRoomToWalkAndItsOpeningItems()
    {
        using var game = TestGame.Boot();
        for (var seed = 0; seed < Seeds; seed++)
        {
            // The four difficulties take turns, which gives each of them 50 of the 200 seeds.
            var difficulty = seed % 4;
            // Seeding comes before the island is made, so a failing seed gives the same island
            // when run again.
            Chance.Reseed(seed);
            game.StartNewGame(difficulty);
            var start = game.Player.tile;

            Assert.Equal(Map.startTile, start.tileCoord);
            Assert.True(start.isDry && !start.hasObstacle);
            // If the start reaches as many walkable tiles as there are in all, no land is cut off
            // from it. Obstacles are ignored here and counted only in the next check.
            Assert.Equal(Tile.all.Count(tile => tile.isWalkable), Reach(start, tile => tile.isWalkable));
            Assert.True(Reach(start, tile => tile.isWalkable && !tile.hasObstacle) > LeastRoomToWalk);
            Assert.DoesNotContain(
                Tile.all, tile => tile.isWalkable && tile.tileCoord is not { x: >= 9 and <= 56, y: >= 9 and <= 56 });
            Assert.NotEmpty(Tile.mainBeaches);
            // The clearing is left empty; only salvage washed ashore, or what a spawning obstacle pushed to the
            // player's feet, lies there.
            var clearing = Tile.all.Where(tile => tile.tileCoord is { x: >= 28 and <= 30, y: >= 28 and <= 30 });
            Assert.DoesNotContain(clearing, tile => tile.hasObstacle);
            Assert.DoesNotContain(
                clearing.Where(tile => tile != start).SelectMany(tile => tile.containerItems),
                item => !item.type.isSalvageItem);

            // Difficulties 0 to 3 give 3, 2, 1 and 1 trees.
            Assert.Equal(Math.Max(1, 3 - difficulty), game.CountOf("Lemon Tree"));
            Assert.Equal(difficulty is Difficulty.MEDIUM or Difficulty.HARD ? 1 : 0, game.CountOf("Strange Pod"));
            Assert.Equal(difficulty is Difficulty.BRUTAL ? 1 : 0, game.CountOf("Hatched Pod"));
            Assert.True(difficulty > Difficulty.MEDIUM || game.CountOf("Ripe Berry Bush") > 0);
            game.LeaveGame();
        }
    }

    [Theory]
    [InlineData(1024, 768, InGame.MAX_ZOOM)]
    [InlineData(2560, 1080, InGame.MIN_ZOOM)]
    public void WhateverReachesIntoTheViewIsShown(int width, int height, float zoom)
    {
        using var game = TestGame.NewGame();
        game.Runtime.Resize(new Vector2(width, height));
        game.World.setZoom(zoom);
        game.Frames();

        var view = game.World.worldCamera.VisibleArea;
        var hidden = Tile.all.Where(tile => !tile.Node.Active).SelectMany(tile => tile.Node.FindAll<Graphic>());
        Assert.DoesNotContain(hidden, graphic => graphic.WorldBounds is { Width: > 0 } box && box.Overlaps(view));
        // Showing every tile would also satisfy the check above; the upper limit rules that out.
        Assert.InRange(Map.visibleTiles.Count, 50, 900);
    }

    /// <summary>
    /// Floods outwards from the start and counts the tiles reached, the start included without
    /// being tested. HashSet.Add returns false for a known tile, so each is queued once. canEnter
    /// must be asked first, or barred tiles would be added and counted.
    /// </summary>
    private static int Reach(Tile start, Func<Tile, bool> canEnter)
    {
        var reached = new HashSet<Tile> { start };
        var pending = new Queue<Tile>(reached);
        while (pending.TryDequeue(out var tile))
        {
            tile.allAdjacentTiles().Where(canEnter).Where(reached.Add).ToList().ForEach(pending.Enqueue);
        }
        return reached.Count;
    }
}
