/*
 * Judged from the fences that exist at the time of the check, not from a statistic.
 */
namespace Tarnwright;

/// <summary>Two fences side by side.</summary>
public sealed class FenceAchievement() : Achievement("Fenced-In Area", Localize.text("Create two adjoining fences."))
{
    public override bool isMet => ItemType.find(ItemTypeId.FENCE)?.getAllItemsOfType().Any(adjoinsAnother) == true;

    /// <summary>
    /// A fence without a tile adjoins nothing.
    /// </summary>
    static bool adjoinsAnother(Item fence) =>
        fence.tile?.allAdjacentTiles().Exists(near => near.obstacle?.type == fence.type) == true;
}
