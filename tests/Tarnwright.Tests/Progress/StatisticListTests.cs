/*
 * Sets one value for each of a range of statistic kinds, opens the statistics tab by clicks and
 * compares its rows, names, values and order, with a fixed list. The values must be set before the
 * dialog is opened, and after the clear that follows the boot.
 */
namespace Tarnwright.Tests;

/// <summary>How each kind of statistic is named in the list, and where its name sorts it.</summary>
public sealed class StatisticListTests
{
    [Fact]
    public void Each_kind_is_named_for_what_it_tracks_and_fish_sort_together()
    {
        // The names are sorted and the decimal point is written by culture.
        using var culture = Cultures.Use("en-US");
        using var game = TestGame.Boot();
        const int Grouper = (int)Fish.Type.GROUPER;
        Stat.clearValues();
        Stat.adjust(StatType.WINS, Difficulty.EASY, 1);
        Stat.adjust(StatType.USE_CHARACTER, (int)AvatarTypeId.MEI, 1);
        Stat.adjust(StatType.INJURY, Common.GetHashCode32("Jellyfish Sting"), 1);
        Stat.adjust(StatType.MINUTES_CRAFTING, 45);
        Stat.setValue(StatType.FISH_LARGEST_CAUGHT, 30, Grouper);
        Stat.adjust(StatType.FISH_CAUGHT_POLE, Grouper, 1);
        Stat.adjust(StatType.CREATE_ITEM, ItemType.fishItems[Grouper]!.itemId, 1);
        // Counts towards the total of fish caught, whereas the grouper item one line up counts for
        // its species.
        Stat.adjust(StatType.CREATE_ITEM, (int)ItemTypeId.RAW_FISH, 2);
        Stat.adjust(StatType.DECONSTRUCT_ITEM, ItemType.find("Fire Pit")!.itemId, 1);
        Stat.adjust(StatType.CONSUME_ITEM, ItemType.find("Berries")!.itemId, 3);

        game.Click("Achievements");
        game.SettleDialogs();
        game.Click("Statistics");

        // Fish lines keep together whatever their first word, so "Caught With Pole" and "Largest
        // Grouper" come after the fire pits. The 45 minutes become 45 / 60 = 0.75 hours and show
        // as 0.8.
        string[] expected =
        [
            "Berries Consumed: 3", "Fire Pits Deconstructed: 1", "Total Fish Caught: 2", "Fish Caught: Grouper: 1",
            "Caught With Pole: Grouper: 1", "Largest Grouper: 30", "Hours Spent Crafting: 0.8",
            "Injuries: Jellyfish Sting: 1", "New Games Started With Mei: 1", "Won On Easy Difficulty: 1",
        ];
        var rows = Dialogs.instance.Node.FindAll<StatsListItem>();
        Assert.Equal(expected, rows.Select(row => $"{row.nameLabel.Text}: {row.valueLabel.Text}"));
    }
}
