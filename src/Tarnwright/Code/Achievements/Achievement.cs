namespace Tarnwright;

/// <summary>One row of the achievement table. Each kind of condition is a subclass.</summary>
public abstract class Achievement(string name, string message, int points = 5)
{
    const string SUFFIX = "Achievement";

    /// <summary>Stored and sent. It is made from the name of the class, so a kind must never be renamed.</summary>
    public string id => field ??= FormattableString.Invariant(idPrefix) + GetType().Name[..^SUFFIX.Length];

    public string name { get; } = name;
    public string message { get; } = message;
    public int points { get; } = points;

    /// <summary>The row that must be unlocked before this one is listed. It does not hold back the unlock.</summary>
    public Achievement? dependency { get; set; }

    public bool doHideIfNotUnlocked { get; init; }

    public abstract bool isMet { get; }

    public int unlockedTime => Achievements.getAchievementTimestamp(id);

    public bool isUnlocked => unlockedTime > 0;

    /// <summary>What tells the rows of one kind apart.</summary>
    protected virtual FormattableString idPrefix => $"";

    /// <summary>The text that goes with "a" or the one that goes with "an", filled with the noun.</summary>
    protected static string withArticle(string noun, string keyForA, string keyForAn) =>
        Localize.text(Common.isVowel(noun[..1].ToLowerInvariant()) ? keyForAn : keyForA, noun);
}
