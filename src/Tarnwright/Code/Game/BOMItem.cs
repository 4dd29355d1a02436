namespace Tarnwright;

/// <summary>One line of a recipe: an ingredient, a tool or a by-product.</summary>
public sealed class BOMItem(
    ItemType type, int deplete, int quantity, int turnsIntoItemId, int turnsIntoQuantity)
{
    public readonly ItemType type = type;

    /// <summary>The uses taken from each unit.</summary>
    public readonly int deplete = deplete;
    public readonly int quantity = quantity;

    /// <summary>Above 0, each unit is replaced by items of this type instead of being worn.</summary>
    public readonly int turnsIntoItemId = turnsIntoItemId;
    public readonly int turnsIntoQuantity = turnsIntoQuantity;

    /// <summary>The units that the craft under way has yet to take.</summary>
    public int tempQuantity { get; set; }

    /// <summary>A by-product line: it needs nothing and only yields.</summary>
    public bool isDummy => quantity == 0;

    public bool playerHasRequirement => type.availableCount >= quantity;
}
