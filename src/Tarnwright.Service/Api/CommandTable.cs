namespace Tarnwright.Service;

/// <summary>Every command of the API. Each runs in one transaction, so one that is refused changes nothing.</summary>
internal sealed class CommandTable(
    Database database,
    ReplyStore replies,
    SystemCommands system,
    AccountCommands accounts,
    SaveCommands saves,
    ProgressCommands progress)
{
    private const string Game = "qorn";
    private const string GetTimestamp = "getTimestamp";
    private const string AddZirconium = "addZirconium";

    private readonly Dictionary<string, Func<Request, JsonObject>> _commands = new()
    {
        ["startup"] = system.Startup,
        [GetTimestamp] = _ => system.GetTimestamp(),
        ["logClientMessage"] = system.LogClientMessage,
        ["createPlayer"] = _ => accounts.CreatePlayer(),
        [AddZirconium] = accounts.AddZirconium,
        ["connectFB"] = accounts.Connect,
        ["getPlayerIds"] = accounts.GetPlayerIds,
        ["saveGame"] = saves.SaveGame,
        ["getGame"] = saves.GetGame,
        ["updateStats"] = progress.UpdateStats,
        ["clearStats"] = progress.ClearStats,
        ["addAchievements"] = progress.AddAchievements,
        ["clearAchievements"] = progress.ClearAchievements,
    };

    public JsonObject Run(byte[] body)
    {
        var request = Request.Parse(body);
        var command = _commands.GetValueOrDefault(request.Command) ?? throw new RefusedException("Unknown command.");
        if (request.Command != GetTimestamp && request.Text("game") != Game)
        {
            throw new RefusedException("Unknown game.");
        }

        // A repeated credit would book twice; a repeat of any other command sets again what it set, or adds a player.
        // A credit that names itself is booked once by that name; one from a client that names none, by its body.
        return request.Command == AddZirconium && !request.Has(AccountCommands.CreditId)
            ? database.InTransaction(() => replies.Once(body, () => command(request)))
            : database.InTransaction(() => command(request));
    }
}
