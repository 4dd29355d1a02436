/*
 * Loads the playable castaways from avatars.json and serves them as a sorted list and by id. init
 * must run first: until then allSorted is empty and find returns null. It alone calls the private
 * constructor, and the lookup holds the same objects as the list. The properties have no setters,
 * so an avatar stays as loaded, while a second init replaces both collections with new objects.
 */
namespace Tarnwright;

/// <summary>One castaway the player can be: pictures, voice and five modifiers in percent, 100 being neutral.</summary>
public sealed class AvatarType
{
    const int NEUTRAL = 100;

    static Dictionary<AvatarTypeId, AvatarType> byId = [];

    AvatarType(JSON data)
    {
        typeId = (AvatarTypeId)data.getInt("typeId");
        name = data.getString("name");
        sortOrder = data.getInt("sortOrder");
        // Uses name, so it must stay below that assignment.
        frameSpriteIndexer = AvatarFrames.indexer(name, new AvatarLook(data));
        animSpeedMultiplier = data.getFloat("animSpeedMultiplier", 1);
        injurySound = data.getString("injurySound");
        healSound = data.getString("healSound");
        dogStaySound = data.getString("dogStaySound");
        attributeTextIfNoPoints = data.getString("attributeTextIfNoPoints");
        achievementName = data.getString("achievementName");
        walkSpeed = data.getInt("walkSpeed", NEUTRAL);
        craftSpeed = data.getInt("craftSpeed", NEUTRAL);
        injuryEffects = data.getInt("injuryEffects", NEUTRAL);
        appetite = data.getInt("appetite", NEUTRAL);
        flowerHealing = data.getInt("flowerHealing", NEUTRAL);
    }

    public static IReadOnlyList<AvatarType> allSorted { get; private set; } = [];

    public AvatarTypeId typeId { get; }
    public string name { get; }
    public int sortOrder { get; }
    public SpriteIndexer frameSpriteIndexer { get; }
    public float animSpeedMultiplier { get; }
    /// <summary>
    /// Looked up by name at each read, so an avatar renamed in the data needs its picture renamed
    /// too.
    /// </summary>
    public Sprite? portrait => Sprite.Load($"art/avatars/{name} Portrait");
    public string injurySound { get; }
    public string healSound { get; }
    public string dogStaySound { get; }
    public string attributeTextIfNoPoints { get; }
    public string achievementName { get; }
    public int walkSpeed { get; }
    public int craftSpeed { get; }
    public int injuryEffects { get; }
    public int appetite { get; }
    public int flowerHealing { get; }

    /// <summary>What sets this avatar apart, a line for each modifier that is not neutral.</summary>
    public string displayInfo
    {
        get
        {
            var lines = string.Concat(
                describe(walkSpeed, "Walk Speed"),
                describe(craftSpeed, "Faster Crafting"),
                describe(injuryEffects, "Injury Effects"),
                describe(appetite, "Appetite"),
                describe(flowerHealing, "Flower Healing"));
            // Each describe result is either empty or a full line, so lines is empty just when all
            // five modifiers are 100, and the avatar's own text stands in.
            return $"{Localize.text("Attributes")}:\n{(lines == "" ? Localize.text(attributeTextIfNoPoints) : lines)}";
        }
    }

    public static void init()
    {
        // Equal sortOrder values fall back to ordinal name order, which does not depend on the
        // player's language.
        allSorted =
        [
            .. new JSON(Assets.ReadText("avatars.json")).getJsonArray("avatars").OfType<JSON>()
                .Select(data => new AvatarType(data))
                .OrderBy(type => type.sortOrder)
                .ThenBy(type => type.name, StringComparer.Ordinal),
        ];
        // ToDictionary throws on a repeated key, so each typeId may occur once in the data.
        byId = allSorted.ToDictionary(type => type.typeId);
    }

    public static AvatarType? find(AvatarTypeId typeId) => byId.GetValueOrDefault(typeId);

    /// <summary>
    /// The cast accepts any number; one that no avatar has yields null.
    /// </summary>
    public static AvatarType? find(int typeId) => find((AvatarTypeId)typeId);

    public override string ToString() => name;

    /// <summary>
    /// The sign is written out and the difference kept positive: 120 gives "+20%", 85 gives "-15%",
    /// and 100 gives no line.
    /// </summary>
    static string describe(int percent, string key) => percent switch
    {
        > NEUTRAL => $"• +{percent - NEUTRAL}% {Localize.text(key)}\n",
        < NEUTRAL => $"• -{NEUTRAL - percent}% {Localize.text(key)}\n",
        _ => "",
    };
}
