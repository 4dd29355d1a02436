namespace Tarnwright.Tests;

/// <summary>
/// Plays for the rescue by walking, picking up, eating, sleeping and crafting. It knows where everything lies, reads
/// its plan from the recipes, and remembers nothing: each step starts from what is there, so no storm, theft or
/// restart can confuse it.
/// </summary>
internal sealed partial class ScriptedPlayer(TestGame game)
{
    private const int Peckish = 35;
    private const int Hurt = 50;
    private const int MostSteps = 3000;

    private Routes _routes = null!;

    private static InGame World => InGame.instance;

    private static PlayerCharacter Player => World.player;

    public void PlayUntil(Func<bool> isDone)
    {
        for (var step = 0; !isDone(); step++)
        {
            Assert.True(step < MostSteps, $"The player is getting nowhere on day {World.day}.");
            Settle();
            _routes = new Routes(Player);
            if (!LookAfterSelf() && !Pursue(TypeOf("Tuned Antenna"), 1) && !Pursue(TypeOf("Phone Home"), 1))
                Sleep();
        }
    }

    private static ItemType TypeOf(string name) => ItemType.find(name)!;

    /// <summary>The items of a type, but for those that are walled in or that an animal has made off with.</summary>
    private IEnumerable<Item> Stock(ItemType type) => type.getAllItemsOfType()
        .Where(item => Outermost(item).location switch
        {
            Tile tile => _routes.Reaches(tile),
            PlayerCharacter => true,
            _ => item == Item.ocean,
        });

    private static Item Outermost(Item item) => item.inItem is { } container ? Outermost(container) : item;

    private bool IsLacking(BOMItem line) => Stock(line.type).Count() < line.quantity;

    private bool LookAfterSelf() =>
        (Math.Min(Player.nutrition, Player.hydration) < Peckish && Take(TypeOf("Coconut Half")))
        || (Player.health < Hurt && !World.isNight && Take(TypeOf("Herbal Medicine")));

    private bool Take(ItemType remedy)
    {
        if (Nearest(Stock(remedy)) is not { } item)
            return Pursue(remedy, 1);
        if (Fetch(item, keep: []) && Empty(item))
            Consume(item);
        return true;
    }

    /// <summary>Takes one step towards having so many; false when there are enough, or only waiting helps.</summary>
    private bool Pursue(ItemType type, int count)
    {
        if (Stock(type).Count() >= count || (type.isFire && World.storm.level > 0))
            return false;
        if (type.bomSet.Count == 0)
        {
            var unripe = ItemType.getItemTypes()
                .Find(other => other.expiresInto == type.itemId && other.bomSet.Count > 0);
            return unripe != null && Pursue(unripe, 1);
        }

        var recipe = type.bomSet.MinBy(recipe => recipe.countedLines.Count(IsLacking))!;
        if (recipe.countedLines.Any(IsLacking))
            return recipe.countedLines.Any(line => Pursue(line.type, line.quantity));
        return (!type.isLiquid || FetchEmptyCan()) && Make(type, recipe);
    }

    private bool FetchEmptyCan() =>
        Nearest(Stock(TypeOf("Tin Can"))) is { } can && Fetch(can, keep: []) && Empty(can);

    /// <summary>Brings the ingredients together, goes to whatever the recipe is made at, and crafts.</summary>
    private bool Make(ItemType type, BOM recipe)
    {
        var fixture = recipe.countedLines.FirstOrDefault(line => line.type.isObstacle || line.type == Item.ocean!.type);
        List<Item> load =
        [
            .. recipe.countedLines.Where(line => line != fixture)
                .SelectMany(line => ByDistance(Stock(line.type)).Take(line.quantity))
                .Select(Outermost),
        ];

        // What is too much to carry is piled up where the first armful ends.
        Tile? pile = null;
        while (Nearest(load.Where(item => item.location != Player && (pile == null || item.tile != pile))) is { } next)
        {
            if (Player.isFull && Player.containerItems.TrueForAll(load.Contains))
            {
                WalkTo(pile ??= Player.tile);
                Player.containerItems.ToList().ForEach(PutDown);
            }
            else if (!Fetch(next, keep: load))
            {
                return true;
            }
        }
        if (pile != null)
            WalkTo(pile);
        if (fixture != null && !GoToFixture(fixture.type))
            return false;
        Craft(entry => entry.recipe == recipe && entry.type == type);
        return true;
    }

    private bool GoToFixture(ItemType fixture)
    {
        var routes = new Routes(Player);
        var places = fixture.isObstacle
            ? Stock(fixture).Select(item => item.tile!)
            : Tile.all.Where(tile => !tile.isDry);
        if (places.Where(routes.Reaches).MinBy(routes.CostTo) is not { } place)
            return false;
        WalkTo(place, toFaceIt: true);
        return true;
    }

    private static Item? Nearest(IEnumerable<Item> items) => ByDistance(items).FirstOrDefault();

    private static IEnumerable<Item> ByDistance(IEnumerable<Item> items) =>
        items.OrderBy(item => Outermost(item).tile?.hexDistanceToTile(Player.tile) ?? -1);
}
