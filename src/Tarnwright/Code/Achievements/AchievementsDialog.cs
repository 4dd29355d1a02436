/*
 * Shows achievements and statistics as two lists in one dialog. When the dialog opens, init fills
 * both lists and then shows the achievements; the two click handlers only switch which list is
 * active, so changing tabs does not refresh any row.
 */
namespace Tarnwright;

/// <summary>The lists of achievements and of statistics, on two tabs.</summary>
public sealed class AchievementsDialog : Dialog
{
    public required Label unlockedLabel { get; init; }
    public required Func<Node> achievementRowTemplate { get; init; }
    public required Func<Node> statRowTemplate { get; init; }
    public required Node achList { get; init; }
    public required Node statsList { get; init; }
    public required Node achListParent { get; init; }
    public required Node statsListParent { get; init; }
    public required Button achievementsButton { get; init; }
    public required Button statsButton { get; init; }

    public static void showDialog() => Dialogs.instance.show("Achievements", shouldAddToStack: true);

    public override void init()
    {
        initAchievements();
        initStats();
        setVisibility(isAchVisible: true);
    }

    public void achievementsClicked()
    {
        Sound.play("Button");
        setVisibility(isAchVisible: true);
    }

    public void statsClicked()
    {
        Sound.play("Button");
        setVisibility(isAchVisible: false);
    }

    /// <summary>
    /// A row with no dependency passes the first test. An unlocked row still stays out while the
    /// one before it is locked, as when Hard is won before Medium.
    /// </summary>
    static bool isListed(Achievement achievement) =>
        achievement.dependency is not { isUnlocked: false }
        && (achievement.isUnlocked || !achievement.doHideIfNotUnlocked);

    /// <summary>
    /// An empty display name keeps a statistic off the list.
    /// </summary>
    static bool isListed(StatValue value) =>
        value is not { trackId: (int)ItemTypeId.RAW_FISH, val: 0 } && value.getDisplayName(false) != "";

    void initAchievements()
    {
        // Both numbers of the label come from this list, so hidden rows are not in the total. With
        // no Log row unlocked, that ladder adds one to it, not four; each rung unlocked in turn
        // reveals the next.
        List<Achievement> listed = [.. Achievements.all.Where(isListed)];
        foreach (Achievement achievement in listed)
        {
            Common.createItemForLayout<AchievementsListItem>(achievementRowTemplate, achList).init(achievement);
        }
        unlockedLabel.Text = Localize.text("{0}/{1} Unlocked", listed.Count(row => row.isUnlocked), listed.Count);
    }

    void initStats()
    {
        var alphabetically = Comparer<StatValue>.Create(StatValue.sortAlphabetically);
        foreach (StatValue value in Stat.allValues.Values.Where(isListed).Order(alphabetically))
        {
            Common.createItemForLayout<StatsListItem>(statRowTemplate, statsList).init(value);
        }
    }

    void setVisibility(bool isAchVisible)
    {
        showTab(achievementsButton, achListParent, isAchVisible);
        showTab(statsButton, statsListParent, !isAchVisible);
    }

    /// <summary>
    /// The current tab's button is disabled, so only the other one can be clicked. The button needs
    /// an Image at or under its node, or First throws.
    /// </summary>
    static void showTab(Button tab, Node body, bool isCurrent)
    {
        body.Active = isCurrent;
        tab.Interactable = !isCurrent;
        tab.Node.FindAll<Image>().First().Color = isCurrent ? Theme.mainButtonColor : QORNColor.defaultButtonColor;
    }
}
