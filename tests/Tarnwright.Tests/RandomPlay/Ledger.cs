/*
 * Takes a snapshot of the items with their holders, and after a move looks for those that have
 * lost their place. Balance fails unless HasCauseToVanish finds a reason in what changed since the
 * Moment taken with the snapshot, and then calls Reopen for the next move. Code that adds or frees
 * items outside play must call Reopen itself, or the next Balance would hold the move to account
 * for it.
 */
namespace Tarnwright.Tests;

/// <summary>Follows the items from one move to the next: none may vanish unless a rule destroyed it.</summary>
internal sealed class Ledger(TestGame game)
{
    /// <summary>
    /// This array and the next hold sound names, matched against the sounds played since the
    /// snapshot; the third holds item names that may vanish without further evidence.
    /// </summary>
    private static readonly string[] EndsOfThings = ["Trash", "Create Item Term"];
    private static readonly string[] Meals = ["Eat", "Drink", "Energize", "Avatar Heal Male", "Avatar Heal Female"];
    private static readonly string[] SpentInTheWild = ["Arrow", "Boar Trap", "Strange Pod", "School of Fish"];

    /// <summary>
    /// The holder is stored beside the item because the item's own location is null once it is
    /// gone.
    /// </summary>
    private List<(Item Item, ItemLocation? Holder)> _entries = [];
    /// <summary>
    /// Null until the first Reopen, so a Balance before that checks nothing.
    /// </summary>
    private Moment? _before;

    private static InGame World => InGame.instance;

    /// <summary>Every item of the game as a save should keep it, in an order that does not depend on loading.</summary>
    public static List<string> Stock() =>
    [
        .. Item.allItems.Where(item => item != Item.ocean)
            .Select(item => $"{Describe(item)} ({item.uses} uses, born {item.bornTime}, {item.modifierValue})")
            .Order(StringComparer.Ordinal),
    ];

    public static string Describe(Item item) => Describe(item, item.location);

    /// <summary>Starts afresh from things as they are.</summary>
    public void Reopen()
    {
        _entries = [.. Item.allItems.Select(item => (item, item.location))];
        _before = new Moment(game.Sounds.Played.Count);
    }

    public void Balance()
    {
        // Each game has a sea of its own.
        if (_before is { } before && before.Ocean == Item.ocean)
        {
            // Items that had no holder at the snapshot are passed over, as they had no place to
            // lose.
            foreach (var (item, holder) in _entries.Where(entry => entry is { Holder: not null, Item.location: null }))
                Assert.True(HasCauseToVanish(item.type, holder, before), $"{Describe(item, holder)} vanished.");
        }
        Reopen();
    }

    private static string Describe(Item item, ItemLocation? holder) => $"{item.type} {item.id} " + holder switch
    {
        Tile tile => $"on {tile.tileCoord}",
        Item container => $"in {container.type} {container.id}",
        _ => $"in {holder?.locationType}",
    };

    private bool HasCauseToVanish(ItemType type, ItemLocation? holder, Moment before)
    {
        var sounds = game.Sounds.Played.Skip(before.Sounds).ToList();
        var hasRotted = type.lifespan > 0 && World.gameTime != before.Time;
        // A drink that dehydrates is known by the drop in hydration. Max covers a player already
        // at 0, who cannot drop further: 0 < 1 still counts as a drop.
        var wasMeal = sounds.Intersect(Meals).Any() || Stat.getValue(StatType.DOG_FEEDINGS) > before.DogFeedings
            || type.quenching < 0 && World.player.hydration < Math.Max(1, before.Hydration);
        var wasEaten = type.isConsumable && wasMeal
            || type.isFoodForAnimals && holder is Tile
            || type.isBait && before.IsFishing;
        // Adding the levels before and after accepts a storm that began or ended during the move.
        var hasRained = before.StormLevel + World.storm.level > 0;
        // A liquid may also go because its container went, which shows as a holder without a
        // location.
        var wasSpilt = type.isLiquid && (hasRained || holder is Item { location: null });

        // What a bag holds is not used up with the bag.
        var wasUsed = (sounds.Intersect(EndsOfThings).Any() || World.storm.nextTime != before.NextStorm)
            && (type.isLiquid || holder is not Item { location: null });
        return hasRotted || wasEaten || wasSpilt || wasUsed || SpentInTheWild.Contains(type.name);
    }

    /// <summary>
    /// The property initializers run on construction, so creating a Moment is what takes the
    /// snapshot. The sound count is passed in because a nested record cannot reach the ledger's
    /// game.
    /// </summary>
    private sealed record Moment(int Sounds)
    {
        public Item? Ocean { get; } = Item.ocean;
        public int Time { get; } = World.gameTime;
        public int NextStorm { get; } = World.storm.nextTime;
        public float StormLevel { get; } = World.storm.level;
        public int Hydration { get; } = World.player.hydration;
        public long DogFeedings { get; } = Stat.getValue(StatType.DOG_FEEDINGS);
        public bool IsFishing { get; } = World.fishingMode is not null;
    }
}
