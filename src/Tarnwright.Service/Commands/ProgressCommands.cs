/*
 * Turns requests about statistics and achievements into writes to ProgressStore. Each request
 * handler resolves the player first, which refuses an unknown id, then acts and answers with an
 * empty object. Uploaded maps pass through Integers, which checks each pair as the loop draws it.
 */
using System.Text.RegularExpressions;

namespace Tarnwright.Service;

/// <summary>Statistics, which only ever rise, and achievements, which keep their first unlock time.</summary>
internal sealed partial class ProgressCommands(PlayerStore players, ProgressStore progress)
{
    /// <summary>
    /// "12" and "12|-5" match, "12|" does not. \z also turns away a trailing newline, which $ would
    /// let through.
    /// </summary>
    [GeneratedRegex(@"\A[0-9]{1,10}(\|-?[0-9]{1,10})?\z")]
    private static partial Regex StatKey { get; }

    [GeneratedRegex(@"\A\P{Cc}{1,128}\z")]
    private static partial Regex AchievementId { get; }

    public JsonObject UpdateStats(Request request)
    {
        RaiseStats(players.Require(request.Id("playerId")), request.Object("stats"));
        return [];
    }

    /// <summary>
    /// SaveCommands calls this too, with a member taken out of the save data, so the node may be
    /// null or not an object; Integers refuses both.
    /// </summary>
    public void RaiseStats(Player player, JsonNode? stats)
    {
        foreach (var (key, value) in Integers(stats, StatKey, "Malformed statistics."))
        {
            progress.RaiseStat(player, key, value);
        }
    }

    public JsonObject ClearStats(Request request)
    {
        progress.ClearStats(players.Require(request.Id("playerId")));
        return [];
    }

    public JsonObject AddAchievements(Request request)
    {
        var player = players.Require(request.Id("playerId"));
        foreach (var (id, time) in Integers(request.Object("achievements"), AchievementId, "Malformed achievements."))
        {
            progress.AddAchievement(player, id, time);
        }

        return [];
    }

    public JsonObject ClearAchievements(Request request)
    {
        progress.ClearAchievements(players.Require(request.Id("playerId")));
        return [];
    }

    /// <summary>
    /// Runs lazily: a pair is checked only when the caller's loop asks for it, so the pairs before
    /// a malformed one have already been written when the exception is thrown.
    /// </summary>
    private static IEnumerable<(string Key, int Value)> Integers(JsonNode? map, Regex keyShape, string refusal)
    {
        foreach (var (key, node) in map as JsonObject ?? throw new RefusedException(refusal))
        {
            // The range is tested before the cast, which would otherwise wrap: 2147483648 is
            // refused, not stored as a negative number. A null fails the pattern too.
            yield return keyShape.IsMatch(key) && node.Integer() is >= int.MinValue and <= int.MaxValue and var value
                ? (key, (int)value)
                : throw new RefusedException(refusal);
        }
    }
}
