using System.Security.Cryptography;

namespace Tarnwright.Service;

/// <summary>
/// The replies to the latest credits that do not name themselves, as an earlier client sends them. A client sends a
/// request again, body and all, when its reply is slow to come; such a repeat is answered as the first one was, and
/// changes nothing. Only a credit's name can tell two credits alike apart, so a repeat is known only within a minute.
/// </summary>
internal sealed class ReplyStore(Database database, TimeProvider clock)
{
    /// <summary>Twice the 30 seconds over which a client spreads the attempts of one request.</summary>
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    public JsonObject Once(byte[] body, Func<JsonObject> run)
    {
        var digest = Convert.ToHexStringLower(SHA256.HashData(body));
        var now = clock.GetUtcNow();
        database.Execute("DELETE FROM replies WHERE at <= @1", (now - Memory).ToUnixTimeMilliseconds());
        var earlier = database.Query(row => row.GetString(0), "SELECT reply FROM replies WHERE digest = @1", digest);
        if (earlier is [var text])
        {
            return JsonNode.Parse(text)!.AsObject();
        }

        var reply = run();
        var sql = "INSERT INTO replies VALUES (@1, @2, @3)";
        database.Execute(sql, digest, reply.ToJsonString(), now.ToUnixTimeMilliseconds());
        return reply;
    }
}
