namespace Tarnwright;

/// <summary>Holds up a picture that the player has found.</summary>
public sealed class ReadImageDialog : Dialog
{
    const string STRANGE_MAP = "Strange Map";
    const string OFFICIAL_MEMO = "Official Memo";

    public required SpriteIndexer spriteIndexer { get; init; }
    public required Image image { get; init; }
    public required Image imageShadow { get; init; }

    /// <summary>The memo's wording, which is set in type over the picture so that it can be translated.</summary>
    public required Node memoText { get; init; }

    public static void showDialog(string spriteName) =>
        Dialogs.instance.show("Read Image", new() { ["spriteName"] = spriteName });

    public static void showStrangeMap() => showDialog(STRANGE_MAP);

    public static void showOfficialMemo() => showDialog(OFFICIAL_MEMO);

    public override void init()
    {
        string spriteName = Common.getValueWithDefault(args, "spriteName", "") ?? "";
        image.Sprite = imageShadow.Sprite = spriteIndexer.getSprite(spriteName);
        memoText.Active = spriteName == OFFICIAL_MEMO;
    }
}
