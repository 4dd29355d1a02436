namespace Tarnwright;

// Which salvage the player has already built into something.
public sealed partial class ItemType
{
    public static List<ItemType> spacePhoneParts { get; private set; } = [];
    public static List<ItemType> radioTransmitter { get; private set; } = [];
    public static List<ItemType> radioReceiver { get; private set; } = [];

    /// <summary>Every type that goes into this one by any recipe, directly or through other recipes.</summary>
    public List<ItemType> getAllTypesNeededToCreate()
    {
        List<ItemType> needed = [];
        addIngredientsOf(this);
        return needed;

        void addIngredientsOf(ItemType product)
        {
            foreach (BOMItem line in product.bomSet.SelectMany(recipe => recipe.items))
            {
                if (!needed.Contains(line.type))
                {
                    needed.Add(line.type);
                    addIngredientsOf(line.type);
                }
            }
        }
    }

    /// <summary>True when this part is already built into its product, so that no second one need wash up.</summary>
    public bool doesExistInAssembly()
    {
        return isBuiltInto(ItemTypeId.SPACE_PHONE_ID, spacePhoneParts)
            || isBuiltInto(ItemTypeId.RADIO_TRANSMITTER, radioTransmitter)
            || isBuiltInto(ItemTypeId.RADIO_RECEIVER, radioReceiver)
            || (name == "Corporate Paperwork" && (exists("Fishing Pole") || exists("Paper Clip")))
            || (name == "Message in a Bottle" && (exists("Fishing Pole") || exists("Cork")));

        bool isBuiltInto(ItemTypeId product, List<ItemType> parts) =>
            parts.Contains(this) && Item.itemExists(find(product));

        static bool exists(string typeName) => Item.itemExists(find(typeName));
    }

    static void findAssemblyParts()
    {
        spacePhoneParts = partsOf(ItemTypeId.SPACE_PHONE_ID);
        radioTransmitter = partsOf(ItemTypeId.RADIO_TRANSMITTER);
        radioReceiver = partsOf(ItemTypeId.RADIO_RECEIVER);

        static List<ItemType> partsOf(ItemTypeId product) => find(product)?.getAllTypesNeededToCreate() ?? [];
    }
}
