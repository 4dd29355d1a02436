namespace Tarnwright;

/// <summary>One kind of thing to find, carry, build, eat or use: a row of the item data.</summary>
public sealed partial class ItemType
{
    const int NO_FIRE_RANK = -1;

    public readonly int itemId;
    public readonly string name;
    public readonly string localizedName;
    public readonly string localizedNameNoBreaks;
    public readonly string localizedNameNoBreaksPlural;
    public readonly ItemClass itemClass;

    public readonly int randomChance;
    public readonly TileTerrain randomTerrain;
    public readonly int randomTries;
    public readonly bool isRandomAtNight;
    public readonly int randomLimit;

    public readonly int containerSpace;
    public readonly bool containsLiquidOnly;
    public readonly bool isLiquid;

    public readonly int firstAid;
    public readonly int filling;
    public readonly int quenching;

    /// <summary>Game minutes of extra energy.</summary>
    public readonly int energy;

    /// <summary>The uses of a new item; 0 never wears out.</summary>
    public readonly int maxUses;
    public readonly int depletesInto;

    /// <summary>The game minutes that an item lasts; 0 is for ever.</summary>
    public readonly int lifespan;
    public readonly int expiresInto;

    public readonly bool isObstacle;
    public readonly bool createOnLand;
    public readonly bool canDeconstruct;
    public readonly bool canPassObstacle;

    public readonly int injuryChance;
    public readonly string injury;

    /// <summary>The change of health, so below zero.</summary>
    public readonly int injuryAmount;

    /// <summary>From 0 for the fire pit up to 3 for the large fire; -1 for everything else.</summary>
    public readonly int fireRank;

    /// <summary>The recipes. Saves and tasks name a recipe by its index here.</summary>
    public readonly List<BOM> bomSet = [];

    public readonly bool unseenDefault;

    /// <summary>Recipes that need this type stay hidden until the player has had one within reach.</summary>
    public bool unseen { get; set; }

    /// <summary>The number of live items of this type.</summary>
    public int existsCount { get; set; }

    ItemType(JSON json)
    {
        itemId = json.getInt("ItemID");
        name = json.getString("Item");
        itemClass = (ItemClass)json.getInt("Class");
        randomChance = json.getInt("RandomChance");
        randomTerrain = (TileTerrain)json.getInt("RandomTerrainID");
        randomTries = json.getInt("RandomTries");
        isRandomAtNight = json.getBool("RandomAtNight");
        randomLimit = json.getInt("RandomLimit");
        containerSpace = json.getInt("ContainerSpace");
        containsLiquidOnly = json.getBool("ContainsLiquidOnly");
        isLiquid = json.getBool("Liquid");
        firstAid = json.getInt("FirstAid");
        filling = json.getInt("Filling");
        quenching = json.getInt("Quenching");
        energy = json.getInt("Energy");
        maxUses = json.getInt("MaxUses");
        depletesInto = json.getInt("DepletesInto");
        lifespan = json.getInt("LifeSpan");
        expiresInto = json.getInt("ExpiresInto");
        isObstacle = json.getBool("IsObstacle");
        createOnLand = json.getBool("CreateOnLand");
        canDeconstruct = json.getBool("CanDeconstruct");
        canPassObstacle = json.getBool("CanPassObstacle");
        injuryChance = json.getInt("InjuryChance");
        injury = json.getString("Injury");
        injuryAmount = -json.getInt("InjuryAmount");
        unseenDefault = json.getBool("Unseen");

        localizedName = Localize.text(name);
        localizedNameNoBreaks = localizedName.Replace('\n', ' ');
        localizedNameNoBreaksPlural =
            isNativelyPlural ? localizedNameNoBreaks : Common.pluralize(localizedNameNoBreaks);
        fireRank = name switch
        {
            "Fire Pit" => 0,
            "Small Fire" => 1,
            "Medium Fire" => 2,
            "Large Fire" => 3,
            _ => NO_FIRE_RANK,
        };
    }

    /// <summary>The id, for comparing with the ones that the code knows by name.</summary>
    public ItemTypeId id => (ItemTypeId)itemId;

    public Sprite? sprite => InGame.instance.itemIconSpriteIndexer.getSprite($"Item-{name}");

    public bool doesExist => existsCount > 0;

    public bool isFire => id is ItemTypeId.SMALL_FIRE or ItemTypeId.MEDIUM_FIRE or ItemTypeId.LARGE_FIRE;

    public bool isShelter => id == ItemTypeId.LEAN_TO;

    public bool isLiquidContainer => containerSpace > 0 && containsLiquidOnly;

    public bool canBeInsideContainer => id is not (ItemTypeId.DEAD_BOAR or ItemTypeId.TORCH);

    public bool isCenteredOnTile => isObstacle || id is ItemTypeId.DRY_GRASS or ItemTypeId.NET or ItemTypeId.TORCH;

    public bool isFoodForAnimals => filling != 0 && id != ItemTypeId.ENERGY_BAR_ID;

    public bool isStackable => containerSpace == 0 && !isFish;

    public bool isNativelyPlural => pluralNames.Contains(name);

    /// <summary>Salvage washes ashore, one of a kind at a time.</summary>
    public bool isSalvageItem => randomTerrain == TileTerrain.SAND && randomLimit == 1 && randomChance > 0;

    public bool isHerb => herbItems.Contains(this);

    public bool isBait => baitItems.Contains(this);

    public bool isFish => fishItems.Contains(this);

    public bool isConsumable => filling != 0 || quenching != 0 || firstAid != 0 || energy > 0;

    public bool isBeneficialConsumable => filling > 0 || quenching > 0 || firstAid > 0 || energy > 0;

    public static int sortByName(ItemType a, ItemType b) =>
        string.Compare(a.localizedNameNoBreaks, b.localizedNameNoBreaks, StringComparison.CurrentCulture);

    /// <summary>The registry's own list of the live items of this type, oldest first.</summary>
    public List<Item> getAllItemsOfType() => Item.allItemsByType.GetValueOrDefault(this) ?? [];

    public Item? getItemOfType() => getAllItemsOfType().FirstOrDefault();

    public override string ToString() => name;
}
