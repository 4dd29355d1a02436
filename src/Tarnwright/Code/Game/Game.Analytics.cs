/*
 * Gathers the facts that accompany analytics events: the day, difficulty, player's condition and
 * key possessions of the running game, plus whatever the caller adds. It reads the state at the
 * moment of the call and returns a new dictionary each time.
 */
namespace Tarnwright;

public sealed partial class Game
{
    /// <summary>What events about a running game report of it, followed by the caller's own pairs.</summary>
    public static Dictionary<string, object> getInfoForAnalytics(params (string key, object value)[] extraParams)
    {
        InGame game = InGame.instance;
        // Without a game in progress the player and items are not read, and the result holds just
        // the caller's pairs.
        Dictionary<string, object> info = !game.isInProgress ? [] : new()
        {
            ["day"] = game.day,
            ["difficulty"] = game.difficulty,
            ["hydration"] = game.player.hydration,
            ["nutrition"] = game.player.nutrition,
            ["health"] = game.player.health,
            ["hasFirePit"] = new[] { ItemType.firePit, ItemType.smallFire, ItemType.mediumFire, ItemType.largeFire }
                .Any(Item.itemExists),
            ["hasAxe"] = Item.itemExists(ItemType.axe),
            ["hasSmallPouch"] = has("Small Pouch"),
            ["hasLargePouch"] = has("Large Pouch"),
            ["hasLeanTo"] = has("Lean-To"),
            ["hasHut"] = has("Hut"),
            ["hasTimeTiki"] = has("Time Tiki"),
            ["hasRainTiki"] = has("Rain Tiki"),
        };
        foreach ((string key, object value) in extraParams)
        {
            // Assigning by key lets a caller's pair replace a standard one, such as "day", where
            // Add would throw.
            info[key] = value;
        }
        return info;

        static bool has(string typeName) => Item.itemExists(ItemType.find(typeName));
    }

    static void startAnalytics() =>
        Log.Info($"Setting analytics environment to: {(GameEnv.isProd ? "production" : GameEnv.envString)}");
}
