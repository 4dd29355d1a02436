/*
 * Names the stored values, so that their readers and writers share one spelling. A changed string
 * cuts a device off from what it has already stored.
 */
namespace Tarnwright;

/// <summary>The keys under which the account and the settings are kept in the preferences.</summary>
public static class Prefs
{
    public const string PLAYER_ID = "qorn_player_id";
    public const string FB_ID = "qorn_facebook_id";
    public const string APPLE_ID = "qorn_apple_id";
    public const string ZIRCONIUM = "zirconium";
    /// <summary>
    /// The balance already includes this amount: keeping a credit raises both, and a booked retry
    /// lowers this one alone.
    /// </summary>
    public const string UNSYNCED_ZIRCONIUM = "unsynced_zirconium";
    public const string DID_SUBMIT_RATING = "did_submit_rating";
    public const string DIFFICULTY_LEVEL_UNLOCKED = "difficulty_level_unlocked";
    public const string HIGHEST_FINISHED_DIFFICULTY = "highest_finished_difficulty";
    public const string ACHIEVEMENTS = "achievements";
    public const string STATS = "stats";
    public const string STARTUP_DATA = "startup_data";
    public const string LAST_USED_AVATAR_TYPE_ID = "last_used_avatar_type_id";
    public const string WATER_QUALITY = "water_quality";
}
