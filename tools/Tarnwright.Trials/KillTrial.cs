namespace Tarnwright.Trials;

/// <summary>Kills the game in mid-play, over and over. Each time it must resume a whole save.</summary>
internal static class KillTrial
{
    private const int LongestLifeMilliseconds = 8000;

    /// <summary>Just longer than the window takes to report a lost focus.</summary>
    private const double GlanceSeconds = 0.3;

    public static void Run(SaveFolder folder, int kills, int seed)
    {
        var chance = new Random(seed);
        var groundIcon = folder.Begin(Difficulty.MEDIUM);
        var resume = folder.Locate("Resume", "Slot 0");
        var last = folder.Inspect();
        var newerSaves = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            using (var game = new RealGame(folder))
            {
                game.Enter(resume, "loadGame: slotNo");
                PlayUntilKilled(game, groundIcon, chance);
                game.RequireQuietLog();
            }

            var saved = folder.Inspect();
            TrialFailure.Unless(saved.Minute >= last.Minute, $"The clock went back from {last} to {saved}.");
            newerSaves += saved == last ? 0 : 1;
            last = saved;
            Console.WriteLine($"Kill {kill}: minute {saved.Minute}, on {saved.Tile}, {saved.Items} items.");
        }

        TrialFailure.Unless(newerSaves > 0, "The game never saved, so nothing was shown.");
        Console.WriteLine($"{kills} kills, each followed by a whole save; {newerSaves} of the saves were new.");
    }

    private static void PlayUntilKilled(RealGame game, Vector2 groundIcon, Random chance)
    {
        // The blow comes from another thread, so that it can fall in the middle of any move.
        var life = chance.Next(LongestLifeMilliseconds);
        var killer = new Thread(() =>
        {
            Thread.Sleep(life);
            game.Kill();
        });
        killer.Start();

        var play = new RandomPlay(game, groundIcon, chance);
        while (killer.IsAlive)
        {
            play.Move();
            if (chance.Next(2) == 0)
                game.LookAway(GlanceSeconds);
        }

        TrialFailure.Unless(game.WasKilled, "The program ended by itself.");
    }
}
