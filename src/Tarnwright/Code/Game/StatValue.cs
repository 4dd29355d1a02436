/*
 * Pairs one count with its kind and track id, and turns them into the name and figure that a
 * player reads. Stat creates the values and changes the count, while the texts are made here on
 * demand. The kind picks the wording, with helpers for items and injuries, and yields two texts: a
 * translated one to show, and one for sorting that skips translation.
 */
namespace Tarnwright;

/// <summary>One count, and how it is named and shown in the list of statistics.</summary>
public sealed class StatValue(Stat stat, int trackId)
{
    /// <summary>The injuries' text keys, by track id.</summary>
    public static readonly IReadOnlyDictionary<int, string> injuryTypes = new[]
    {
        "Boar Bite", "Jellyfish Sting", "Axe Wound", "Burn", "Laceration", "Minor Burn", "Pinched Finger",
        "Screwdriver Cut", "Smashed Thumb", "Creature Attack",
    }.ToDictionary(Common.GetHashCode32);

    (string display, string sorting)? names;

    /// <summary>
    /// Its meaning follows the kind: an item id, the hash of an injury's text, or a position among
    /// difficulties or fish. WINS with NO_TRACK_ID matches no difficulty and so gets empty names.
    /// </summary>
    public int trackId { get; } = trackId;
    /// <summary>
    /// Setting it directly skips the upload queue, the save and the achievement check of
    /// Stat.publish.
    /// </summary>
    public int val { get; set; }

    public static int sortAlphabetically(StatValue a, StatValue b) =>
        string.Compare(a.getDisplayName(true), b.getDisplayName(true), StringComparison.CurrentCulture);

    /// <summary>Empty for a track id that means nothing to this version of the game.</summary>
    public string getDisplayName(bool isForSorting)
    {
        // Made once and kept, so a failed lookup logs its warning once per value.
        names ??= makeNames();
        return isForSorting ? names.Value.sorting : names.Value.display;
    }

    /// <summary>
    /// With a multiplier of 1/60, a count of 90 minutes reads as 1.5 hours.
    /// </summary>
    public string getDisplayValue() =>
        stat.valueMultiplierForDisplay == 1 ? Common.commaInt(val) : $"{val * stat.valueMultiplierForDisplay:N1}";

    public override string ToString() => $"{getDisplayName(false)}: {getDisplayValue()}";

    (string, string) makeNames() => stat.type switch
    {
        StatType.CREATE_ITEM or StatType.CONSUME_ITEM or StatType.DECONSTRUCT_ITEM => itemNames(),
        StatType.INJURY => (Localize.text("Injuries: {0}", injuryName()), "Injuries: {0}"),
        StatType.WINS when SaveSlot.difficultyNames.ElementAtOrDefault(trackId) is { } difficulty =>
            (Localize.text("Won On {0} Difficulty", Localize.text(difficulty)), $"Won On {trackId} Difficulty"),
        StatType.USE_CHARACTER when AvatarType.find(trackId) is { } avatar =>
            (Localize.text("New Games Started With {0}", avatar.name), "New Games Started With {0}"),
        StatType.FISH_LARGEST_CAUGHT when ItemType.fishItems.ElementAtOrDefault(trackId) is { } fish =>
            (Localize.text("Largest {0}", fish.localizedNameNoBreaks), $"Fish {fish.name} Largest"),
        StatType.FISH_CAUGHT_POLE when ItemType.fishItems.ElementAtOrDefault(trackId) is { } fish =>
            (Localize.text("Caught With Pole: {0}", fish.localizedNameNoBreaks), $"Fish {fish.name} Caught Pole"),
        _ when stat.localizationText != "" => (Localize.text(stat.localizationText), stat.localizationText),
        _ => ("", ""),
    };

    (string, string) itemNames()
    {
        switch (ItemType.find(trackId))
        {
            case null:
                Log.Warning($"Didn't find item for stat from itemId: {trackId}");
                return ("", "");
            // Stands before the isFish case, which would otherwise take this item if it is flagged
            // as a fish too.
            case { name: "Raw Fish" } when stat.type == StatType.CREATE_ITEM:
                return (Localize.text("Total Fish Caught"), "Fish Caught Total");
            case { isFish: true } fish when stat.type == StatType.CREATE_ITEM:
                return (Localize.text("Fish Caught: {0}", fish.localizedNameNoBreaks), $"Fish {fish.name} Caught");
            case var type:
                return (Localize.text(stat.localizationText, type.localizedNameNoBreaksPlural), type.name);
        }
    }

    /// <summary>
    /// The track id is a hash of the English text, so rewording an entry of injuryTypes cuts it off
    /// from counts already saved.
    /// </summary>
    string injuryName()
    {
        if (!injuryTypes.TryGetValue(trackId, out string? injury))
        {
            Log.Warning($"StatValue: Couldn't find an injury type for the given trackId {trackId}.");
        }
        return Localize.text(injury ?? "Unknown");
    }
}
