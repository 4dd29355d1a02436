namespace Tarnwright;

/// <summary>Standing before an obstacle of one type.</summary>
public sealed class DiscoverItemAchievement(string name, ItemType itemType)
    : Achievement(name, withArticle(itemType.localizedNameNoBreaks, "Discover a {0}.", "Discover an {0}"))
{
    /// <summary>The rows that are checked whenever the player moves or turns.</summary>
    public static IEnumerable<Achievement> all => Achievements.all.OfType<DiscoverItemAchievement>();

    public override bool isMet =>
        InGame.instance is { isInProgress: true } game && game.player.lookTile?.obstacle?.type == itemType;

    protected override FormattableString idPrefix => $"{itemType.itemId}";
}
