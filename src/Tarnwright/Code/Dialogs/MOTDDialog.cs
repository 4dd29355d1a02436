/*
 * Shows at most one message of the day at startup. showAtStartup turns the server's JSON into
 * MOTDInfo objects, drops those that may not show, sorts the rest and downloads the first one's
 * picture. showAfterLoading then hands message and picture to the dialog through args, from which
 * init fills the labels and image. The button runs the action held by the message.
 */
namespace Tarnwright;

/// <summary>The message of the day: a text, a picture and one button whose action the server names.</summary>
public sealed class MOTDDialog : Dialog
{
    MOTDInfo info = null!;

    public required Label label { get; init; }
    public required Label buttonLabel { get; init; }
    public required Image image { get; init; }

    /// <summary>Picks the most pressing message that may show, and shows it once its picture has arrived.</summary>
    public static void showAtStartup(JSON? response)
    {
        string baseUrl = getBaseImageUrl();
        JSON?[] messages = response?.getJsonArray("motd") ?? [];
        if (messages.Length == 0 || baseUrl.Length == 0)
        {
            // When both are missing, just the absent base URL is logged, since it is tested first.
            Log.Warning(baseUrl.Length == 0
                ? "Didn't find motd_image_base_url in urls in startup data."
                : "Didn't find motd data in startup data.");
            return;
        }

        List<MOTDInfo> infos = [.. messages.OfType<JSON>().Select(json => new MOTDInfo(json)).Where(m => m.shouldShow)];
        infos.Sort(MOTDInfo.sortByPriority);
        if (infos is [var chosen, ..])
        {
            string url = baseUrl + chosen.imageUrl;
            Log.Info($"image url: {url}");
            // A picture missing from the result gives a null request, and the message still opens
            // without it.
            Game.instance.loading.download(wwwDict => showAfterLoading(chosen, wwwDict.GetValueOrDefault(url)), url);
        }
    }

    public override void init()
    {
        // The action cannot be null here, because shouldShow has already rejected messages without
        // one.
        info = (MOTDInfo)args["info"]!;
        DynamicAction action = info.action!;
        // The cooldown starts on opening, whether or not the button is ever clicked.
        info.markAsShown();
        Analytics.Record("motd", new Dictionary<string, object>
        {
            ["id"] = info.id,
            ["action"] = action.actionString,
            ["parameter"] = action.parameter,
        });
        label.Text = info.message.Replace("{actionText}", action.getActionText());
        buttonLabel.Text = Localize.text(info.buttonText);

        if (info.request == null)
        {
            Log.Warning($"MOTDDialog: Didn't find a WWW object for imageUrl {info.imageUrl}");
        }
        image.Sprite = info.request?.Picture;
        image.Node.Active = image.Sprite != null;
    }

    public void buttonClicked() => info.action!.execute();

    /// <summary>Messages are remembered for the whole run; their pictures need not be.</summary>
    protected override void OnDestroyed() => info?.request = null;

    static string getBaseImageUrl() => Url.getUrl("motd_image_base_url");

    static void showAfterLoading(MOTDInfo info, WebRequest? request)
    {
        // Must be set before the dialog is shown, since init reads the picture from it.
        info.request = request;
        Dialogs.instance.show("MOTD", new() { ["info"] = info });
    }
}
