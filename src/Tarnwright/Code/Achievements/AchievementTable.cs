/*
 * Builds the fixed list of achievements that Achievements.init takes as its whole table. The list
 * is laid out in rows, where create and discover turn an item's name into a row by way of
 * findType, and ladder links the steps of one goal through their dependency. A name that fits no
 * item type leaves a null in the list, which build drops. Avatars and item types are looked up
 * while the rows are made, so they have to be available by then.
 */
namespace Tarnwright;

/// <summary>Every achievement, in the order in which they are checked and listed.</summary>
static class AchievementTable
{
    /// <summary>
    /// OfType passes over the nulls. The rows are made at the call and only the filter is lazy, so
    /// going through one result twice gives the same objects, while a second call makes new ones.
    /// </summary>
    public static IEnumerable<Achievement> build() => rows().OfType<Achievement>();

    /// <summary>
    /// The order here is also the order of the pop-ups when several rows are met in one check. No
    /// two rows may share an id, or Achievements.init throws while indexing them. The id is the
    /// prefix and the class name, not the title: two rows for Log at 10 would clash whatever they
    /// are called, while Log at 10 and at 100 end in -10CreateItem and -100CreateItem.
    /// </summary>
    static Achievement?[] rows() =>
    [
        .. AvatarType.allSorted.Select(avatar => new UseCharacterAchievement(avatar)),
        create("Landscaper", "Fire Pit"),
        .. ladder(
            create("Firestarter", "Small Fire"),
            create("Turn Up the Heat", "Medium Fire"),
            create("Burn, Baby, Burn!", "Large Fire")),
        new SleepAchievement(),
        create("Smells Amazing!", "Axe"),
        create("It's Not A Purse", "Large Pouch"),
        create("Master Knotter", "Net"),
        create("Is it Friday?", "Cooked Fish", isSecret: true),
        create("The Other White Meat", "Boar Meat"),
        create("Cool, Refreshing Drink", "Lemonade"),
        create("Nature's Power Source", "Battery"),
        create("Long-Term Strategy", "Berry Seedling"),
        create("Gimme Shelter", "Hut"),
        create("Like Camping Out West", "Lean-To"),
        create("Sweat of the Bud", "Dew Catcher"),
        create("Medicinal Purposes Only", "Herbal Medicine"),
        create("Night Owl", "Moonlight Mushroom"),
        create("Budding Chemist", "Hyper Mushroom"),
        create("Quick Access", "Closed Gate"),
        .. ladder(
            create("Handy With An Axe", "Log", 10),
            create("Choppy McChopperson", "Log", 100),
            create("Who Needs Shade Anyway?", "Log", 500),
            create("Treebeard's Nightmare", "Log", 1000)),
        .. ladder(
            create("All Tied Up", "Twine", 10),
            create("Cut Me Some Slack", "Twine", 50),
            create("Knot Done Yet", "Twine", 100),
            create("Making Nature's Dreads", "Twine", 500),
            create("Twine Master", "Twine", 1000)),
        new KillBoarWithBowAchievement(),
        new KillBoarWithTrapAchievement(),
        .. ladder(
            new KillBoarsAchievement("Thank You For This Gift", 1),
            new KillBoarsAchievement("A Healthy Feast", 10),
            new KillBoarsAchievement("Boar Killer", 25),
            new KillBoarsAchievement("Boar Murderer", 50),
            new KillBoarsAchievement("Boar Conqueror", 100),
            new KillBoarsAchievement("Boar Genocide", 500)),
        new CatchFishWithNetAchievement(),
        new CatchFishWithSpearAchievement(),
        .. ladder(
            new CatchFishAchievement("It's A Keeper", 1),
            new CatchFishAchievement("Catch Of The Day", 20),
            new CatchFishAchievement("Fishmonger", 50),
            new CatchFishAchievement("Lots Of Fish In The Sea", 100),
            new CatchFishAchievement("Eat For A Lifetime", 500)),
        new InjuryAchievement("Bite The Hand...", "Boar Bite"),
        new InjuryAchievement("The Great Lakes Rule", "Jellyfish Sting"),
        new InjuryAchievement("A Good Band Name", "Axe Wound"),
        new InjuryAchievement("Mildly Insulting", "Minor Burn"),
        new InjuryAchievement("Sizzle!", "Burn"),
        new InjuryAchievement("A Clean Cut", "Laceration"),
        new InjuryAchievement("Don't Point At Me", "Pinched Finger"),
        new InjuryAchievement("Where's The OJ?", "Screwdriver Cut"),
        new InjuryAchievement("No Thumb Wrestling", "Smashed Thumb"),
        new InjuryAchievement("That Really Itches", "Creature Attack"),
        new EnergizedAchievement(),
        new ConsumeFlowerAchievement(),
        new FenceAchievement(),
        discover("Life Hands You Lemons", "Lemon Tree"),
        discover("Berry Nice To Meet You", "Ripe Berry Bush"),
        discover("Could It Be Aliens?", "Mutilated Boar"),
        discover("Dubious Encounter", "Strange Pod"),
        discover("Watch Your Back", "Hatched Pod"),
        new PoleFishingAchievement("Stick Together", Fish.Type.GROUPER),
        new PoleFishingAchievement("I'm A Little Leery", Fish.Type.LEERVIS),
        new PoleFishingAchievement("A Tinge Of The Ginge", Fish.Type.RED_SNAPPER),
        new PoleFishingAchievement("Reliable Support", Fish.Type.STEENBRAS),
        new PoleFishingAchievement("Four Or Five Strings?", Fish.Type.STRIPED_BASS),
        new PoleFishingAchievement("Three Is A Magic Number", Fish.Type.TRIPLETAIL),
        new PoleFishingAchievement("Don't Be Scared", Fish.Type.YELLOWTAIL_BREAM),
        .. ladder(
            new WinGameEasyAchievement(),
            new WinGameMediumAchievement(),
            new WinGameHardAchievement(),
            new WinGameBrutalAchievement()),
    ];

    /// <summary>Rows of which each is listed only once the one before it is unlocked.</summary>
    static Achievement?[] ladder(params Achievement?[] rungs)
    {
        // The first rung depends on nothing, so the loop starts at the second.
        for (int i = 1; i < rungs.Length; i++)
        {
            // A null rung is skipped. The rung after it gets a null dependency and is listed from
            // the start: without Medium Fire, Large Fire would not wait for Small Fire.
            rungs[i]?.dependency = rungs[i - 1];
        }
        return rungs;
    }

    /// <summary>
    /// The count is part of the id, so changing it makes a new achievement: with Twine at 60 in
    /// place of 50, unlocks stored under -50CreateItem no longer match any row. The title can
    /// change freely. A secret row stays out of the dialog until it is unlocked.
    /// </summary>
    static CreateItemAchievement? create(string name, string itemTypeName, int count = 1, bool isSecret = false) =>
        findType(itemTypeName, nameof(CreateItemAchievement)) is { } type
            ? new CreateItemAchievement(name, type, count) { doHideIfNotUnlocked = isSecret }
            : null;

    /// <summary>
    /// The id holds only the item type and the kind, so an item type can have one discover row,
    /// besides any create rows.
    /// </summary>
    static DiscoverItemAchievement? discover(string name, string itemTypeName) =>
        findType(itemTypeName, nameof(DiscoverItemAchievement)) is { } type
            ? new DiscoverItemAchievement(name, type)
            : null;

    /// <summary>
    /// The kind serves only to name the sort of row in the warning.
    /// </summary>
    static ItemType? findType(string itemTypeName, string kind)
    {
        ItemType? type = ItemType.find(itemTypeName);
        if (type == null)
        {
            // A warning and a null, not an exception, so that an unknown name costs its own row
            // and the rest of the table still loads.
            Log.Warning($"Invalid itemTypeName for {kind}: {itemTypeName}");
        }
        return type;
    }
}
