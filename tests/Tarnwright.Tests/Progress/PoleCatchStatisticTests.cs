namespace Tarnwright.Tests;

/// <summary>A catch with the pole counts under its own species, which each species' achievement reads.</summary>
public sealed class PoleCatchStatisticTests
{
    [Fact]
    public void EachCatchIsCountedUnderItsSpeciesAndUnlocksThatSpeciesAlone()
    {
        using var game = TestGame.OnMeadow(options: new TestOptions { EarnsAchievements = true, Seed = 4 });
        game.FaceSchoolOfFish();
        game.Give("Worm", count: 4);

        // On this island a species other than the grouper bites within a few casts.
        var caught = new List<Fish>();
        while (caught.Count < 4 && caught.All(fish => fish.type == Fish.Type.GROUPER))
        {
            game.StartFishing();
            game.ChooseBaits("Worm");
            game.Cast();
            caught.Add(game.WaitForHookedFish());
            game.ReelIn();
            game.Until(() => !Dialogs.instance.isShowingOrAboutTo, withinSeconds: 60);
            game.SettleDialogs();
        }

        var species = Enum.GetValues<Fish.Type>();
        Assert.Equal(
            species.Select(type => caught.Count(fish => fish.type == type)),
            species.Select(type => Stat.getValue(StatType.FISH_CAUGHT_POLE, (int)type)));
        Assert.Equal(
            species.Select(type => caught.Any(fish => fish.type == type)),
            species.Select(type => Achievements.find($"{(int)type}PoleFishing")!.isUnlocked));
        Assert.Contains(caught, fish => fish.type != Fish.Type.GROUPER);
        Assert.True(Achievements.find("1CatchFish")!.isUnlocked);
    }
}
