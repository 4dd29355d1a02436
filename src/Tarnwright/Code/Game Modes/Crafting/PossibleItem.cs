namespace Tarnwright;

/// <summary>Something that can be crafted: an item type with one of its recipes.</summary>
public sealed class PossibleItem(ItemType type, int bomSetIndex)
{
    public const int NO_RECIPE = -1;

    public readonly ItemType type = type;
    public readonly int bomSetIndex = bomSetIndex;

    /// <summary>Where an obstacle will be built.</summary>
    public Tile? tile { get; set; }

    public bool isReadyToCreate { get; init; }

    /// <summary>Off for crafts that make nothing new, such as swinging a gate.</summary>
    public bool doCountInStats { get; init; } = true;

    public BOM? recipe => type.bomSet.ElementAtOrDefault(bomSetIndex);

    public bool isRescue => type.id == ItemTypeId.PHONE_HOME_ID;

    /// <summary>The rescue first, then what is ready, then what is nearest to being ready.</summary>
    public static int sortForCreateList(PossibleItem a, PossibleItem b)
    {
        bool isFreeA = a.recipe == null, isFreeB = b.recipe == null;
        if (isFreeA != isFreeB)
        {
            return isFreeA ? -1 : 1;
        }
        if (a.isRescue != b.isRescue)
        {
            return a.isRescue ? -1 : 1;
        }
        if (isFreeA)
        {
            return ItemType.sortByName(a.type, b.type);
        }
        if (a.isReadyToCreate != b.isReadyToCreate)
        {
            return a.isReadyToCreate ? -1 : 1;
        }
        return sortByProgress(a, b);
    }

    static int sortByProgress(PossibleItem a, PossibleItem b)
    {
        int linesA = a.type.getBOMCount(a.bomSetIndex), linesB = b.type.getBOMCount(b.bomSetIndex);
        if (linesA == 0 || linesB == 0)
        {
            return (linesA == 0).CompareTo(linesB == 0);
        }
        int readyA = a.type.getReadyBOMCount(a.bomSetIndex), readyB = b.type.getReadyBOMCount(b.bomSetIndex);
        float ratioA = (float)readyA / linesA, ratioB = (float)readyB / linesB;
        if (!Common.approximately(ratioA, ratioB))
        {
            return ratioB.CompareTo(ratioA);
        }
        return readyA != readyB ? readyB.CompareTo(readyA) : ItemType.sortByName(a.type, b.type);
    }
}
