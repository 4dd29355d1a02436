/*
 * Maps each dialog's name to the method that builds its node tree.
 */
namespace Tarnwright;

/// <summary>Every dialog's template, by the type name that it is shown with.</summary>
public static partial class DialogTemplates
{
    /// <summary>
    /// The values are methods, so nothing is built until one is called, and each call builds a new
    /// tree. The keys need not match the method names: "MOTD" leads to messageOfTheDay. A new
    /// dialog needs an entry here to be found.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> byType { get; } = new Dictionary<string, Func<Node>>
    {
        ["About Screen"] = aboutScreen,
        ["Achievement Unlocked"] = achievementUnlocked,
        ["Achievements"] = achievements,
        ["Fish Catches"] = fishCatches,
        ["Fishing Bait"] = fishingBait,
        ["Generic"] = generic,
        ["Mini Map Large"] = largeMap,
        ["Options"] = options,
        ["Rating"] = rating,
        ["Win Screen"] = winScreen,
        ["Hut"] = hut,
        ["Read Image"] = readImage,
        ["Sleep"] = sleep,
        ["FB Connect Choice"] = accountChoice,
        ["MOTD"] = messageOfTheDay,
        ["Sign In"] = signIn,
        ["Please Wait"] = pleaseWait,
    };
}
