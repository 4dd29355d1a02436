using System.Globalization;

namespace Tarnwright.Service;

/// <summary>The start-up exchange, the clock and the client log.</summary>
internal sealed class SystemCommands(
    ServiceSettings settings,
    TimeProvider clock,
    PlayerStore players,
    ProgressStore progress,
    SaveCommands saves,
    ILogger<SystemCommands> log)
{
    private const string NoPlayerYet = "unknown_player";
    private const int MaxLoggedLength = 2000;

    public JsonObject Startup(Request request)
    {
        // A device whose player is not known here (a new service, or lost data) gets a new one, and sends its slots up.
        // The id it had is not taken over: every id is drawn here, and so cannot be guessed.
        var player = players.Find(request.Id("playerId")) ?? players.Create();
        var slots = saves.SlotsOf(player);
        var damage = SaveCommands.DamageOf(slots).Concat(player.Zirconium is null ? [PlayerStore.BalanceDamage] : []);
        var now = clock.GetUtcNow();
        return SaveCommands.WithDamage(new()
        {
            ["system"] = new JsonObject
            {
                ["timestamp"] = now.ToUnixTimeSeconds(),
                ["serverTime"] = DateText(now),
                ["latestVersionAndroid"] = settings.LatestVersion,
                ["urls"] = settings.Urls.DeepClone(),
                ["youtube"] = settings.Youtube.DeepClone(),
            },
            ["gameData"] = SaveCommands.Compare(slots, request.Object("gameInfo")),
            ["player"] = new JsonObject
            {
                ["playerId"] = player.Id,
                ["fbId"] = player.FacebookId,
                ["appleId"] = player.AppleId,
                ["zirconium"] = player.Zirconium,
                ["createDate"] = DateText(player.Created),
                ["achievements"] = progress.AchievementsOf(player),
                ["stats"] = progress.StatsOf(player),
            },
            ["motd"] = settings.Motd.DeepClone(),
        }, damage);
    }

    public JsonObject GetTimestamp() => new() { ["timestamp"] = clock.GetUtcNow().ToUnixTimeSeconds() };

    public JsonObject LogClientMessage(Request request)
    {
        var playerId = request.Id("playerId");
        var sender = playerId == NoPlayerYet ? NoPlayerYet : players.Require(playerId).Id;

        // Ids are shortened before the line is cut, or one that straddles the cut would pass nearly whole.
        var line = Player.ShortenIds($"{sender}: {request.Text("message")}").Take(MaxLoggedLength);

        // Control characters would let a client forge lines of the log, or drive the operator's terminal; format
        // characters, such as a change of writing direction, would let it show the operator other text than it holds.
        log.LogInformation("Client {Message}", string.Concat(line.Select(c => IsHidden(c) ? ' ' : c)));
        return [];
    }

    private static bool IsHidden(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static string DateText(DateTimeOffset moment) => $"{moment.UtcDateTime:s}Z";
}
