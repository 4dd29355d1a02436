/*
 * Checks the loaded item table and its recipes as data: that ids and names resolve, that types can
 * be obtained and are of use, and that the table has the shapes the rules depend on. Obtainable
 * does the searching: from what appears by chance it adds what recipes, wear and expiry yield
 * until nothing new turns up. The tests read the static ItemType and BOM tables that booting the
 * game fills, so a test that loads a table of its own replaces them for its remaining steps.
 */
namespace Tarnwright.Tests;

/// <summary>Checks over the game's own item table, which is its whole design.</summary>
public sealed class ItemDataTests : IDisposable
{
    internal static readonly string[] Actions = ["Phone Home", "Rain", "Use Fishing Pole", "Read Map", "Read Memo"];

    // Booting reads every name, so a dangling id or a missing text fails each of these tests.
    private readonly TestGame _game = TestGame.OnMeadow();

    private static List<ItemType> Types => ItemType.getItemTypes();

    private static IEnumerable<BOMItem> Lines => BOM.all.Values.SelectMany(recipe => recipe.items);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NothingDangles()
    {
        var ids = Types.SelectMany(type => new[] { type.depletesInto, type.expiresInto })
            .Concat(Lines.Select(line => line.turnsIntoItemId))
            .Concat(Enum.GetValues<ItemTypeId>().Cast<int>());
        Assert.All(ids.Where(id => id != 0), id => Assert.NotNull(ItemType.find(id)));
        Assert.All(ItemType.pluralNames, name => Assert.NotNull(ItemType.find(name)));
        Assert.DoesNotContain(null, ItemType.herbItems.Concat(ItemType.baitItems).Concat(ItemType.fishItems));
        Assert.Distinct(Types.Select(type => type.name));
        Assert.Equal(BOM.all.Count, Types.Sum(type => type.bomSet.Count));
        Assert.All(Types, type => Assert.NotNull(type.sprite));
        Assert.All(Types.Where(type => type.injuryChance > 0), type => Localize.text(type.injury));
    }

    [Fact]
    public void EverythingCanBeHadAndIsGoodForSomething()
    {
        // Obtainable knows nothing of events such as the rain that ripens a Berry Bush, so these
        // five are granted.
        var had = Obtainable("Ripe Berry Bush", "Strange Pod", "Hatched Pod", "Mutilated Boar", "Dead Boar");
        Assert.Empty(Types.Except(had));

        // Names whose use lies in the rules and cannot be read from the table; a type outside this
        // list needs at least one of the uses tested below.
        string[] usedByTheRules = [.. Actions, "Raw Fish", "Bow", "Arrow", "Lean-To", "Hut", "Fence", "Time Tiki"];
        Assert.DoesNotContain(Types, type => !(usedByTheRules.Contains(type.name) || type.isBeneficialConsumable
            || type.isBait || type.containerSpace > 0 || type.expiresInto > 0 || type.depletesInto > 0
            || type.getPossibleItemTypes().Count > 0));
    }

    [Fact]
    public void TheRescueNeedsOnlyWhatEveryIslandHas() => Assert.Contains(Type("Phone Home"), Obtainable());

    [Fact]
    public void NoUsedUpPartMakesAGameUnwinnable()
    {
        // Salvage stops washing up once it is built into a device, so no other device may depend on it.
        foreach (var (built, wanted) in new[]
        {
            ("Radio Receiver", "Radio Transmitter"),
            ("Radio Transmitter", "Radio Receiver"),
            ("Space Phone", "Phone Home"),
        })
        {
            // The device has to exist before the search: Obtainable then leaves out the salvage
            // built into it and must reach the wanted device without those parts. It is freed
            // afterwards, or its parts would count as built in for the next pair too.
            var device = _game.Give(built);
            Assert.Contains(Type(wanted), Obtainable(built));
            device.free();
        }
        // Obtainable grants a Lemon Tree at the start of each search, so its maxUses of 0 is
        // pinned here with the other things the rescue relies on.
        Assert.Equal(0, Type("Lemon Tree").maxUses);
    }

    [Fact]
    public void TheTableHasTheShapesThatTheRulesRelyOn()
    {
        Assert.All([ItemClass.TREE, ItemClass.BOULDER, ItemClass.AMPHIBIOUS], itemClass =>
            Assert.True(Types.Count(type => type.itemClass == itemClass) >= 2));
        // Both the place of a recipe in bomSet and its ingredients are pinned: recipe 0 opens the
        // gate, recipe 1 closes it, and the two times add up to 0.
        Assert.Equal(["Closed Gate"], Ingredients("Opened Gate", 0));
        Assert.Equal(["Opened Gate"], Ingredients("Closed Gate", 1));
        Assert.Equal(0, Type("Opened Gate").bomSet[0].minutesToCreate + Type("Closed Gate").bomSet[1].minutesToCreate);
        Assert.Single(Type("Trap With Boar").getPossibleItemTypes());
        Assert.Contains(Assert.Single(Type("Wet Dew Catcher").getPossibleItemTypes()).bomSet,
            recipe => recipe.items is [{ type.name: "Wet Dew Catcher" }]);
        Assert.Equal(["Spear", "Net"], Type("Raw Fish").bomSet.Select(recipe => recipe.items[1].type.name));
        Assert.Empty(Type("Raw Fish").getPossibleItemTypes());
        Assert.DoesNotContain(Lines, line => line.isDummy && (line.type.isObstacle || line.type == Item.ocean!.type));
        Assert.Equal(
            ["Axe Wound", "Burn", "Laceration", "Minor Burn", "Pinched Finger", "Screwdriver Cut", "Smashed Thumb"],
            Lines.Where(line => !line.isDummy && line.type.injuryChance > 0)
                .Select(line => line.type.injury).Distinct().Order());

        // Deconstructing hands back every line of the first recipe, which would double a tool.
        Assert.All(Types.Where(type => type.canDeconstruct).SelectMany(type => type.bomSet[0].items),
            line => Assert.Equal((line.type, 1, 1), (line.type, line.type.maxUses, line.deplete)));

        // A row of the list has room for six ingredients, and only one obstacle can be faced at a time.
        Assert.All(BOM.all.Values, recipe => Assert.InRange(recipe.countedLines.Count(), 1, 6));
        Assert.All(BOM.all.Values, recipe =>
            Assert.True(recipe.items.Where(line => line.type.isObstacle).Sum(line => line.quantity) <= 1));
    }

    [Fact]
    public void AFaultyRowIsNamedAndTheRestLoads()
    {
        // The rows hold a second item 1, a second recipe 1-2 (BOMNo 1 of item 2), a recipe for the
        // missing item 9, a line for the missing recipe 7-2, and an ingredient 55 that does not
        // exist.
        ItemType.loadData("""
            {"Item": [{"ItemID": 1, "Item": "Stick"}, {"ItemID": 1, "Item": "Stone"}, {"ItemID": 2, "Item": "Axe"}],
             "BOMInfo": [{"BOMNo": 1, "ItemID": 2}, {"BOMNo": 1, "ItemID": 2}, {"BOMNo": 1, "ItemID": 9}],
             "BOM": [{"BOMNo": 1, "ItemID": 9, "BOMItemID": 1}, {"BOMNo": 7, "ItemID": 2, "BOMItemID": 1},
                     {"BOMNo": 1, "ItemID": 2, "BOMItemID": 55}, {"BOMNo": 1, "ItemID": 2, "BOMItemID": 2}]}
            """);

        foreach (var complaint in new[] { "exists: 1, Stone", "exists: 1-2", "1-9", "7-2 (Axe)", "item type 55" })
            _game.ExpectLog(complaint);
        Assert.Equal(["Stick", "Axe"], Types.Select(type => type.name));
        // The one line left makes an Axe out of an Axe, so the search for needed types has to stop
        // at a type it has met and list it once.
        Assert.Equal([ItemType.axe!], ItemType.axe!.getAllTypesNeededToCreate());
    }

    private static ItemType Type(string name) => ItemType.find(name)!;

    private static IEnumerable<string> Ingredients(string name, int recipe) =>
        Type(name).bomSet[recipe].items.Select(line => line.type.name);

    /// <summary>All that can be made of what turns up by itself, one lemon tree, the sea and the given types.</summary>
    private static HashSet<ItemType> Obtainable(params string[] given)
    {
        HashSet<ItemType> had =
        [
            .. Types.Where(type => type.randomChance > 0 && !(type.isSalvageItem && type.doesExistInAssembly())),
            .. given.Append("Lemon Tree").Append("Ocean").Select(Type),
        ];
        // Each pass notes the size before adding, and the loop ends when a pass adds nothing, so
        // chains of any length are followed.
        for (var known = 0; known < had.Count;)
        {
            known = had.Count;
            var ready = BOM.all.Values.Where(recipe => recipe.countedLines.All(line => had.Contains(line.type)));
            // Gathered into a list first, since both queries read had and a set may not grow while
            // it is being enumerated.
            List<int> ids =
            [
                .. had.SelectMany(type => new[] { type.depletesInto, type.expiresInto }),
                .. ready.SelectMany(recipe => recipe.items.Select(line => line.turnsIntoItemId).Append(recipe.itemId)),
            ];
            // OfType drops ids that name no type, such as the 0 of a type with no successor.
            had.UnionWith(ids.Select(id => ItemType.find(id)).OfType<ItemType>());
            if (had.Contains(Type("Raw Fish")))
                had.UnionWith(ItemType.fishItems!);
        }
        return had;
    }
}
