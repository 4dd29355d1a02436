/*
 * Measures two boar rules on a TestGame meadow: the share of scares that end in a charge, and the
 * days on which trapped boars return. The first is a matter of chance, so it is judged over many
 * tries with a margin; the second is exact and is counted day by day.
 */
namespace Tarnwright.Tests;

/// <summary>How often a boar charges, and when a killed one comes back.</summary>
public sealed class BoarOddsTests
{
    private const int Tries = 3000;

    [Theory]
    [InlineData(Difficulty.EASY, 0, 5)]
    [InlineData(Difficulty.HARD, 0, 7)]
    [InlineData(Difficulty.BRUTAL, 10, 18)]
    public void ABoarBesideThePlayerChargesAsOftenAsTheKillsAndTheIslandSay(int difficulty, int killed, int percent)
    {
        using var game = TestGame.OnMeadow(difficulty);
        Animal.animalsKilled = killed;
        var beside = game.Offset(0, 1);
        game.FenceIn(beside, radius: 3);
        var boar = game.PutBoar(beside);

        // With no frame between them, every try starts from the same spot and ends charging or fleeing; the pen
        // keeps each flight short.
        var charges = 0;
        for (var i = 0; i < Tries; i++)
        {
            boar.scare(canBite: true);
            charges += boar.mood == Animal.Mood.ANGRY ? 1 : 0;
        }

        // At 5 percent 150 charges are expected and 113 to 187 pass; at 18 percent it is 540, and
        // 405 to 675 pass.
        var expected = Tries * percent / 100;
        Assert.InRange(charges, expected * 0.75, expected * 1.25);
    }

    [Theory]
    [InlineData(Difficulty.EASY, new[] { 1, 2, 2 })]
    [InlineData(Difficulty.MEDIUM, new[] { 0, 1, 2 })]
    public void EachKillPutsOffTheNextReturnByAnotherDay(int difficulty, int[] boarsOnDaysFourToSix)
    {
        using var game = TestGame.OnMeadow(difficulty);
        game.PassMinutes(2 * InGame.TIME_UNITS_PER_DAY);
        Assert.Equal(3, game.World.day);

        // Two boars on opposite sides, each with its own berries and trap, give two kills on day
        // 3.
        foreach (var east in new[] { 6, -6 })
        {
            game.PutOnGround("Boar Trap", game.Offset(east, 2));
            game.PutOnGround("Berries", game.Offset(east, 1));
            game.PutBoar(game.Offset(east, 0));
        }
        game.Until(() => Animal.all.Count == 0);

        // On Easy the first is back on day 4 and the second on day 5; on Medium each comes a day
        // later.
        var counted = new List<int>();
        for (var day = 4; day <= 6; day++)
        {
            game.PassMinutes(InGame.TIME_UNITS_PER_DAY);
            counted.Add(Animal.all.Count);
        }
        Assert.Equal(boarsOnDaysFourToSix, counted);
    }
}
