namespace Tarnwright.Service;

/// <summary>Players, their balance and their links to Facebook and Apple accounts.</summary>
internal sealed class AccountCommands(ServiceOptions options, PlayerStore players)
{
    /// <summary>The name that a client gives each credit, and sends with every attempt and retry of it.</summary>
    public const string CreditId = "creditId";

    private const int MaxListedPlayers = 50;

    public JsonObject CreatePlayer() => new() { ["playerId"] = players.Create().Id };

    /// <summary>Books a credit once: one that names itself is answered with the balance when it comes again.</summary>
    public JsonObject AddZirconium(Request request)
    {
        var player = players.Require(request.Id("playerId"));
        var amount = request.PositiveInteger("amount");
        var stored = player.Zirconium ?? throw new RefusedException(PlayerStore.BalanceDamage);
        if (request.Has(CreditId) && !players.BookCredit(request.NamedId(CreditId), player))
        {
            return new() { ["zirconiumBalance"] = stored };
        }

        var balance = (long)stored + amount;
        if (balance > int.MaxValue)
        {
            throw new RefusedException("The balance cannot hold that amount.");
        }

        players.Update(player with { Zirconium = (int)balance });
        return new() { ["zirconiumBalance"] = balance };
    }

    /// <summary>Links a social account. If another player holds it, the caller must say which one to keep.</summary>
    public JsonObject Connect(Request request)
    {
        var caller = players.Require(request.Id("playerId"));
        var account = SocialAccount.From(request.Id("fbId"), request.Id("appleId"));
        var holder = players.FindLinkedTo(account) ?? caller;
        var chosenId = request.Id("chosenPlayerId");

        if (chosenId.Length == 0 && holder != caller)
        {
            return new() { ["existingPlayerId"] = holder.Id };
        }

        var chosen = chosenId.Length == 0 || chosenId == caller.Id ? caller
            : chosenId == holder.Id ? holder
            : throw new RefusedException("That player cannot be chosen.");
        players.Update(account.Unlink(holder));
        players.Update(account.Link(chosen));
        return new() { ["newPlayerId"] = chosen.Id };
    }

    /// <summary>For developers only: whoever knows an id can play as that player.</summary>
    public JsonObject GetPlayerIds(Request request)
    {
        if (options.Environment == ServiceOptions.Production)
        {
            throw new RefusedException("Players are not listed in production.");
        }

        var ids = players.FindIdsContaining(request.Id("playerId"), MaxListedPlayers);
        return new() { ["playerIds"] = new JsonArray([.. ids.Select(id => JsonValue.Create(id))]) };
    }
}
