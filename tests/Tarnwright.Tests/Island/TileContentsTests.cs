/*
 * Puts items on the tiles of a test meadow and checks what each tile then reports: food, fire, or
 * water of the main ocean. The tests change the world through the game helper and read the answer
 * straight from the tile. xUnit makes a new instance for each test, so each has its own game,
 * which Dispose ends.
 */
namespace Tarnwright.Tests;

/// <summary>What animals and the creature make of what lies on a tile.</summary>
public sealed class TileContentsTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnimalsEatWhatFillsButNotAnEnergyBar()
    {
        var tile = _game.Offset(0, 3);
        _game.PutOnGround("Energy Bar", tile);
        _game.PutOnGround("Stick", tile);
        Assert.False(tile.hasFood());
        _game.PutOnGround("Berries", tile);
        Assert.True(tile.hasFood());

        tile.eatFood();

        Assert.Equal(["Energy Bar", "Stick"], tile.containerItems.Select(item => item.type.name).Order());
    }

    [Fact]
    public void ATorchMakesAFireOfTheTileItLiesOnOrThePlayerStandsOn()
    {
        Tile here = _game.Player.tile, near = _game.Offset(0, 1), far = _game.Offset(0, 3);
        Assert.False(here.hasFire || near.hasFire || far.hasFire);

        // This torch is with the player, so her tile has fire though nothing was laid there; the
        // tile between stays without.
        _game.Give("Torch");
        _game.PutOnGround("Torch", far);
        Assert.Equal((true, false, true), (here.hasFire, near.hasFire, far.hasFire));
        _game.PutOnGround("Small Fire", near);
        Assert.True(near.hasFire);
    }

    [Fact]
    public void WhatTurnsUpInShallowWaterIsOnTheSeaAndNeverInALake()
    {
        // Ten tiles of lake among some two hundred of sea would give one draw in twenty to the lake.
        var lake = Enumerable.Range(0, 10).Select(east => _game.Offset(east - 5, 4)).ToList();
        lake.ForEach(tile => tile.terrain = TileTerrain.SHALLOW_WATER);
        Map.setMainOceanAndBeach();

        // If one draw in twenty went to the lake, 200 draws would all miss it with a chance of
        // 0.95^200, about 0.00004.
        for (var draw = 0; draw < 200; draw++)
            Assert.True(Tile.randomEmptyTile(TileTerrain.SHALLOW_WATER, 0)!.isMainOcean);
        Assert.DoesNotContain(lake, tile => tile.isMainOcean);
    }
}
