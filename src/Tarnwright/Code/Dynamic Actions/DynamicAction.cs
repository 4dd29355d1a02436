namespace Tarnwright;

/// <summary>What a button does when the server names it, as a kind with an optional ":" and parameter.</summary>
public abstract class DynamicAction
{
    public string actionString { get; private set; } = "";

    public string parameter { get; private set; } = "";

    /// <summary>Whether the action makes sense for this player now.</summary>
    public virtual bool isValid => true;

    /// <param name="actionString">The server's text.</param>
    /// <param name="id">The message that the action belongs to, for the log.</param>
    public static DynamicAction? create(string actionString, string id)
    {
        if (actionString.Length == 0)
        {
            return null;
        }
        string[] parts = actionString.Split(':');
        DynamicAction? action = parts[0] switch
        {
            "url" => new DynamicActionUrl(),
            "update" => new DynamicActionUpdate(),
            "facebook_connect" => new DynamicActionFacebookConnect(),
            "close_dialog" => new DynamicActionCloseDialog(),
            _ => null,
        };
        if (action == null)
        {
            Log.Warning($"Unknown DynamicAction: {parts[0]}, MOTD id: {id}");
        }
        action?.init(parts[0], parts.ElementAtOrDefault(1) ?? "");
        return action;
    }

    public abstract void execute();

    /// <summary>What takes the place of "{actionText}" in the message.</summary>
    public virtual string getActionText() => "";

    protected virtual void init(string actionString, string param) =>
        (this.actionString, parameter) = (actionString, param);
}
