/*
 * Resolves the parameter to an address once, in init, and opens it on execute; an empty result
 * makes the action invalid and execute do nothing.
 */
namespace Tarnwright;

/// <summary>Opens the link that the parameter names.</summary>
public sealed class DynamicActionUrl : DynamicAction
{
    string url = "";

    public override bool isValid => url.Length > 0;

    public override void execute()
    {
        if (isValid)
        {
            Url.openAddress(url);
        }
    }

    protected override void init(string actionString, string param)
    {
        base.init(actionString, param);
        url = Url.getUrl(param);
    }
}
