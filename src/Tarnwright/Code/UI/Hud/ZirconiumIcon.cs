/*
 * Compares the player's balance with the last one shown on each frame, and rewrites the label only
 * when they differ.
 */
namespace Tarnwright;

/// <summary>Shows the player's zirconium, and explains it when clicked.</summary>
public sealed class ZirconiumIcon : Component
{
    /// <summary>
    /// No balance of zero or more equals -1, so the first frame fills the label.
    /// </summary>
    int lastZirconium = -1;

    public required Label label { get; init; }

    public static void onClick()
    {
        Sound.play("Button");
        GenericDialog.showDialog($"<align=left>{Localize.text("zirconium_help")}</align>");
    }

    protected override void OnFrame()
    {
        if (PlayerData.zirconium != lastZirconium)
        {
            lastZirconium = PlayerData.zirconium;
            label.Text = $"{lastZirconium}";
        }
    }
}
