using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tarnwright.Service;

/// <summary>Turns a signed request into a command, and the command's outcome into the reply envelope.</summary>
internal sealed class ApiEndpoint(ServiceOptions options, CommandTable commands, ILogger<ApiEndpoint> log)
{
    /// <summary>Several times the size of four full save slots.</summary>
    private const int MaxBodyBytes = 4 * 1024 * 1024;

    // A refusal has status 200 too: the game reads the envelope only then, and takes any other for a transport fault.
    public async Task HandleAsync(HttpContext context)
    {
        JsonObject envelope;
        try
        {
            var body = await ReadBodyAsync(context.Request);
            VerifySignature(body, context.Request.Query["hash"].ToString());
            envelope = new() { ["error"] = "", ["response"] = commands.Run(body) };
        }
        catch (Exception refusal) when (refusal is RefusedException or BadHttpRequestException)
        {
            log.LogWarning("Refused a request: {Reason}", refusal.Message);
            envelope = new() { ["error"] = refusal.Message };
        }
        catch (SqliteException error)
        {
            log.LogError(error, "The database failed.");
            envelope = new() { ["error"] = "The service could not store that." };
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The transaction is rolled back; the client is told so in words, not with a bare status.
            log.LogError(error, "A command failed.");
            envelope = new() { ["error"] = "The service failed, and changed nothing; its log says why." };
        }

        await context.Response.WriteAsJsonAsync(envelope, context.RequestAborted);
    }

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        const string TooLarge = "The request is too large.";
        if (request.ContentLength > MaxBodyBytes)
        {
            throw new RefusedException(TooLarge);
        }

        // A chunked body announces no length, so read at most one byte too many.
        var body = new byte[request.ContentLength ?? MaxBodyBytes + 1];
        var length = await request.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false);
        return length > MaxBodyBytes ? throw new RefusedException(TooLarge) : body[..length];
    }

    private void VerifySignature(byte[] body, string signature)
    {
        byte[] signed = [.. body, .. Encoding.UTF8.GetBytes(options.SigningText)];
        var expected = Encoding.UTF8.GetBytes(Convert.ToHexStringLower(MD5.HashData(signed)));
        if (!CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(signature)))
        {
            throw new RefusedException("Wrong signature.");
        }
    }
}
