/*
 * Sends commands to the web service and reports each outcome to the caller's callback. A call
 * turns its arguments into a JSON body and starts the exchange routine, which signs and posts the
 * body, has readReply sort the result into an error or a response, and then invokes the callback.
 * Commands under way are kept in a shared list, which isBusy and waitToFinish read. OnWake must
 * have run before the first call, since it sets the instance and the address.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnwright;

/// <summary>The client of the web service: signs a command, posts it, and hands the reply to a callback.</summary>
public sealed class APIManager : Component
{
    public const string NOT_CONNECTED = "Not connected to the internet. Check Wi-Fi connection.";
    const int API_VERSION = 1;

    /// <summary>From this status on, the fault is the server's.</summary>
    const int FIRST_SERVER_ERROR = 500;

    /// <summary>Enough of a failed reply to tell what it is, such as the title of an error page.</summary>
    const int MAX_QUOTED_REPLY = 300;

    /// <summary>
    /// A list and not a set, because the same command may be under way twice; each exchange removes
    /// one entry.
    /// </summary>
    static readonly List<string> activeCallCommands = [];
    static string apiUrl = "";

    public static APIManager instance { get; private set; } = null!;

    public static bool isBusy => activeCallCommands.Count > 0;

    /// <summary>Sends a command whose arguments alternate key and value, and returns at once.</summary>
    public static void call(string command, APICallback? callback, params string[] args) =>
        instance.StartRoutine(exchange(command, callback, buildCommandJson(command, args)));

    /// <summary>
    /// Waits for the callbacks too, since a command leaves the list after its callback has
    /// returned. For the same reason isBusy is still true inside a callback.
    /// </summary>
    public static IEnumerable<Wait> waitToFinish()
    {
        while (isBusy)
        {
            yield return Wait.Frame;
        }
    }

    protected override void OnWake()
    {
        instance = this;
        apiUrl = $"{GameEnv.getBaseApiUrl()}/{API_VERSION}/code/api.php";
    }

    /// <summary>
    /// The arguments "slot", "2" to a command "save" give {"command":"save","slot":"2"}. Keys must
    /// differ from each other and from "command", because Add throws on a duplicate. An odd number
    /// of arguments is logged and yields an empty string.
    /// </summary>
    static string buildCommandJson(string command, string[] args)
    {
        if (args.Length % 2 != 0)
        {
            Log.Error("buildCommandJson needs an even number of args for key/value pairing.");
            return "";
        }
        var body = new Dictionary<string, string> { ["command"] = command };
        foreach (string[] pair in args.Chunk(2))
        {
            body.Add(pair[0], pair[1]);
        }
        return JSON.createJsonString(body);
    }

    /// <summary>
    /// Hashes the body followed by the signing text, as lowercase hex. The body must be posted
    /// exactly as it was hashed, so any change to it has to come before this.
    /// </summary>
    static string md5(string body) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(body + Setting.text(Setting.SIGNING_TEXT))));

    static IEnumerable<Wait> exchange(string command, APICallback? callback, string body)
    {
        // Without a reachable server the callback still runs, marked as failed, and the command
        // does not enter the busy list.
        if (!GameEnv.shouldBeAbleToReachServer)
        {
            logError(command, NOT_CONNECTED);
            callback?.Invoke(readRequest(body), null, false);
            yield break;
        }

        activeCallCommands.Add(command);
        // A callback that throws must not leave the client busy for good.
        try
        {
            var www = new WWWWrapper($"{apiUrl}?hash={md5(body)}", body);
            yield return Wait.For(www.waitToFinish());

            (string error, JSON? response) = readReply(www);
            if (error.Length > 0)
            {
                logError(command, $"API command {command} error: {error}");
            }
            // Damage reports are logged as warnings and leave the call successful.
            foreach (string damage in response?.getStringArray("damage") ?? [])
            {
                Log.Warning($"API command {command}: {damage}");
            }
            callback?.Invoke(readRequest(body), response, error.Length == 0);
        }
        finally
        {
            activeCallCommands.Remove(command);
        }
    }

    static (string error, JSON? response) readReply(WWWWrapper www)
    {
        if (www.didTimeout || www.request == null)
        {
            return ($"Timeout after {WWWWrapper.MAX_ATTEMPTS} attempts.", null);
        }
        if (www.request.Error.Length > 0)
        {
            return ("www.error: " + describeFailure(www.request).Replace('"', '\''), null);
        }
        if (JSON.tryParse(www.responseText) is not { } reply)
        {
            return ($"Invalid JSON string in API response data: {www.responseText}", null);
        }
        string error = reply.getString("error");
        return (error, error.Length == 0 ? reply.getJSON("response") : null);
    }

    /// <summary>A bare status says nothing of why; the reply, or the lack of one, says more.</summary>
    static string describeFailure(WebRequest request)
    {
        if (request.Status == 0)
        {
            return request.Error;
        }
        string reply = request.Text.Trim();
        // Prefers the error named in a JSON reply. Otherwise the raw text is quoted up to the
        // limit, so a page of 900 characters is cut to 300.
        string said = reply.Length == 0 ? "Its reply was empty."
            : JSON.tryParse(reply)?.getString("error") is { Length: > 0 } error ? $"It said: {error}"
            : $"It said: {reply[..Math.Min(reply.Length, MAX_QUOTED_REPLY)]}";
        // A 503 is reported as the server's failure, a 404 as a request turned away.
        return request.Status >= FIRST_SERVER_ERROR
            ? $"{request.Error}: the server failed over this request, and its own log tells why. {said}"
            : $"{request.Error}: the server turned this request away. {said}";
    }

    static JSON? readRequest(string body)
    {
        JSON? request = JSON.tryParse(body);
        if (request == null)
        {
            Log.Error($"Invalid JSON string in API request data: {body}");
        }
        return request;
    }

    static void logError(string command, string line)
    {
        // Failures of the log command itself go to ServerLog instead of Log.Error.
        if (command == ServerLog.COMMAND)
        {
            ServerLog.logOwnError(line);
        }
        else
        {
            Log.Error(line);
        }
    }
}
