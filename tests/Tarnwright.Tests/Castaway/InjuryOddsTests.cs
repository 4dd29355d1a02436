namespace Tarnwright.Tests;

/// <summary>How often the castaway is hurt, and how much, by the difficulty.</summary>
public sealed class InjuryOddsTests
{
    private const int Entries = 2000;

    [Theory]
    [InlineData(Difficulty.EASY, 3, 90)]
    [InlineData(Difficulty.BRUTAL, 6, 87)]
    public void TheSeaStingsMoreOftenAndHarderOnAHarderIsland(int difficulty, int percent, int healthAfterOne)
    {
        using var game = TestGame.OnMeadow(difficulty);
        var player = game.Player;
        Tile[] shallows = [Tile.getAt(28, TestGame.BeachRow - 1)!, Tile.getAt(30, TestGame.BeachRow - 1)!];
        var sting = Common.GetHashCode32("Jellyfish Sting");

        var firstHealth = 0;
        for (var entry = 0; entry < Entries; entry++)
        {
            player.tilePosition = shallows[entry % 2].tileCoord;
            player.updateTiles();
            if (firstHealth == 0 && Stat.getValue(StatType.INJURY, sting) == 1)
                firstHealth = player.health;
        }

        var expected = Entries * percent / 100;
        Assert.InRange(Stat.getValue(StatType.INJURY, sting), expected * 0.75, expected * 1.25);
        Assert.Equal(healthAfterOne, firstHealth);
    }

    [Fact]
    public void WhatCannotHurtNeverHurtsEvenOnBrutal()
    {
        // Every ingredient of a craft is rolled with its own chance, which for most of them is none.
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        Assert.DoesNotContain(true, Enumerable.Range(0, Entries).Select(_ => game.Player.checkForInjury(0)));
    }
}
