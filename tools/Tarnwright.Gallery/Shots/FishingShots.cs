/*
 * Take plays one trip in a single game, and each picture depends on the state that the one before
 * left: bait chosen, line cast, fish hooked, rod pulled. The bite and the hooking are waited for
 * as conditions, the moments after them as set times. TakeWeather then casts again and moves the
 * clock on after that cast, and TakeCheapWater stops fishing and starts anew on the other water.
 */
namespace Tarnwright.Gallery;

/// <summary>A fishing trip from the bait to the catch, then the same water at dusk, by night and in a storm.</summary>
internal sealed class FishingShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.FaceSchoolOfFish();
        game.Give("Worm", count: 3);
        game.Give("Feather");
        game.PutOnGround("Sand Flea");
        game.PutOnGround("Raw Fish Fillet");
        game.StartFishing();
        game.ChooseBaits("Worm", "Feather");
        studio.Save("fishing-bait");

        game.Cast();
        game.Seconds(1);
        studio.Save("fishing-waiting");
        game.Until(() => game.Fishing.bitingFish is not null, withinSeconds: 300);
        game.Seconds(0.3f);
        studio.Save("fishing-nibble");
        game.WaitForHookedFish();
        game.Seconds(1.7f);
        studio.Save("fishing-hooked");
        game.PullRod();
        game.Seconds(0.3f);
        studio.Save("fishing-reeling");
        game.Seconds(1.2f);
        studio.Save("fishing-catch");

        game.Seconds(3);
        game.Click("Notebook Button");
        game.SettleDialogs();
        studio.Save("fishing-catches");
        game.Click("Fish Catches/Panel/Close Button");
        game.SettleDialogs();
        TakeWeather(game, studio);
        TakeCheapWater(game, studio);
    }

    private static void TakeWeather(TestGame game, Studio studio)
    {
        const int Dusk = 11 * 60 - 5;
        game.Click("Choose Bait");
        game.SettleDialogs();
        game.ChooseBaits("Worm");
        game.Cast();
        // Dusk is 11 * 60 - 5 = 655, so from a time of 400 this passes 255. The time must still be
        // below 655, or the span is not positive.
        game.PassMinutes(Dusk - game.World.timeOfDay);
        game.Seconds(3);
        studio.Save("fishing-dusk");
        game.PassMinutes(240);
        game.Seconds(3);
        studio.Save("fishing-night");
        game.PassMinutes(780);
        game.World.startRain();
        game.PassMinutes(1);
        game.Seconds(8);
        game.Until(() => game.World.storm.lightningAdd == 0);
        studio.Save("fishing-storm");
    }

    /// <summary>On the cheaper water, every species in a row.</summary>
    private static void TakeCheapWater(TestGame game, Studio studio)
    {
        game.Click("Stop Fishing");
        game.World.storm.isReceding = true;
        // The water is chosen before StartFishing below, while no fishing is under way.
        Preferences.SetInt(Prefs.WATER_QUALITY, (int)FishingMode.WaterQuality.CRAPPY);
        game.Seconds(4);
        game.StartFishing();
        game.Click("Fishing Bait/Panel/Close Button");
        game.Seconds(2);
        // Hides the fish already there, so that they do not mix with the models.
        game.Fishing.allFish.ForEach(fish => fish.Node.Active = false);
        foreach (var (index, prefab) in game.Fishing.fishPrefabs.Index())
        {
            var model = game.Fishing.fishParent.Add(prefab()).Scaled(1.5f);
            // Four to a row, each row shifted by half a column: index 5 is row 1, column 1, at x =
            // 5.8 + 2.9 - 8.7 = 0 and y = -0.5 - 3.6 = -4.1.
            var (row, column) = Math.DivRem(index, 4);
            model.At(column * 5.8f + row * 2.9f - 8.7f, -0.5f - row * 3.6f).Rotation = new Vector3(0, 90, 0);
            model.Get<Fish>().Enabled = false;
        }
        game.Frames(10);
        studio.Save("fishing-species");
    }
}
