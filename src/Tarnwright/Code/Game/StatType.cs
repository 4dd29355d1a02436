namespace Tarnwright;

/// <summary>The kinds of statistic. The numbers are stored in keys and sent to the server.</summary>
public enum StatType
{
    UNKNOWN = 0,
    CREATE_ITEM = 1,
    CONSUME_ITEM = 2,
    DECONSTRUCT_ITEM = 3,
    INJURY = 4,
    MINUTES_CRAFTING = 5,
    MINUTES_SLEPT = 6,
    STORMS = 7,
    MOST_DAYS = 8,
    WINS = 9,
    BOARS_KILLED = 10,
    BOARS_KILLED_BOW = 11,
    BOARS_KILLED_TRAP = 12,
    FISH_CAUGHT_SPEAR = 13,
    FISH_CAUGHT_NET = 14,
    ENERGIZED = 15,
    DECONSTRUCTED_TOTAL = 16,
    PURCHASES = 17,
    USE_CHARACTER = 18,
    GAMES_STARTED = 19,
    DOG_FEEDINGS = 20,
    FISH_CAUGHT_POLE = 21,
    FISH_LARGEST_CAUGHT = 22,
}
