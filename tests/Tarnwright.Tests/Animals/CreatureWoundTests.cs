/*
 * Places the creature eight steps from a healthy player without a torch on Brutal and stops at the
 * first lost health, so one blow is measured and counted.
 */
namespace Tarnwright.Tests;

/// <summary>What the creature's attack costs the player.</summary>
public sealed class CreatureWoundTests
{
    [Fact]
    public void AnAttackOnBrutalCostsTwentyEightAndIsCountedByItsName()
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        game.PutCreature(game.Offset(8, 0));

        game.Until(() => game.Player.health < 100, withinSeconds: 10);

        Assert.Equal((72, "Injury! Creature Attack"), (game.Player.health, game.Notice));
        Assert.Equal(1, Stat.getValue(StatType.INJURY, Common.GetHashCode32("Creature Attack")));
    }
}
