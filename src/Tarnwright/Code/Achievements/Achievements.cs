namespace Tarnwright;

/// <summary>The achievements, and when each was unlocked. An unlock is never taken back.</summary>
public static class Achievements
{
    static readonly ProgressRecord record =
        new(Prefs.ACHIEVEMENTS, reportCommand: "addAchievements", clearCommand: "clearAchievements");

    static Dictionary<string, Achievement> allIndexed = [];

    public static IReadOnlyList<Achievement> all { get; private set; } = [];

    /// <summary>Unlock times by id, in seconds since 1970. Ids that no row has are kept and passed on.</summary>
    public static Dictionary<string, int> achieved { get; private set; } = [];

    public static void init()
    {
        all = [.. AchievementTable.build()];
        allIndexed = all.ToDictionary(achievement => achievement.id);
        achieved = record.load();
        checkForAchievements();
    }

    public static Achievement? find(string id) => allIndexed.GetValueOrDefault(id);

    public static int getAchievementTimestamp(string id) => achieved.GetValueOrDefault(id);

    /// <summary>Unlocks whatever is newly met, of the given rows or of the whole table.</summary>
    public static void checkForAchievements(IEnumerable<Achievement>? achievementsToCheck = null)
    {
        Dictionary<string, int> newAchieved = (achievementsToCheck ?? all)
            .Where(achievement => !achievement.isUnlocked && achievement.isMet)
            .ToDictionary(met => met.id, met => unlockAchievement(met, isSingle: false));
        if (newAchieved.Count > 0)
        {
            record.save(achieved);
            record.report(newAchieved);
        }
    }

    /// <summary>Unlocks and announces. Unless it is a single unlock, the caller stores and reports the batch.</summary>
    /// <returns>The time of the unlock.</returns>
    public static int unlockAchievement(Achievement ach, bool isSingle)
    {
        int time = achieved[ach.id] = ServerTime.getTimestampOrDeviceTime();
        AchievementUnlockedDialog.showDialog(ach);
        if (isSingle)
        {
            record.save(achieved);
            record.report(new() { [ach.id] = time });
            Analytics.Record("achievement", new Dictionary<string, object> { ["name"] = ach.name });
        }
        return time;
    }

    public static int unlockAchievement(string achievementId, bool isSingle)
    {
        if (find(achievementId) is { } achievement)
        {
            return unlockAchievement(achievement, isSingle);
        }
        Log.Warning($"Invalid achievement id: {achievementId}");
        return 0;
    }

    /// <summary>Takes over the server's unlocks in silence, and tells the server of those it lacks.</summary>
    public static void setAchievedFromStartupData(JSON data)
    {
        Dictionary<string, int> onServer = record.readFromStartupData(data);
        var unknownHere = onServer.Where(pair => getAchievementTimestamp(pair.Key) == 0).ToList();
        if (unknownHere.Count > 0)
        {
            unknownHere.ForEach(pair => achieved[pair.Key] = pair.Value);
            record.save(achieved);
        }
        var unknownThere = achieved.Where(pair => !onServer.ContainsKey(pair.Key)).ToDictionary();
        if (unknownThere.Count > 0)
        {
            record.report(unknownThere);
        }
    }

    public static void clearAll()
    {
        achieved.Clear();
        record.clear();
    }
}
