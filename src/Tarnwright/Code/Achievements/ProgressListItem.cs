namespace Tarnwright;

/// <summary>A row of the achievements dialog: grey until something has been earned, then coloured.</summary>
public abstract class ProgressListItem : Component
{
    public required Image background { get; init; }
    public required Label nameLabel { get; init; }

    protected void showEarned(bool isEarned, Label highlight)
    {
        background.Color = Common.colorFromHex(isEarned ? "00A195" : "787878");
        highlight.Color = Common.colorFromHex(isEarned ? "FFE300" : "C7C7C7");
    }
}
