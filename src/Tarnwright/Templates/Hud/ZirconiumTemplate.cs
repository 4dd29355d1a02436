/*
 * Sizes the whole badge from its anchor's height: at 64, the glyph is 64 square, the text starts
 * 64 in and its font size is 29.44.
 */
namespace Tarnwright;

/// <summary>The count of the player's zirconium.</summary>
public static class ZirconiumTemplate
{
    public static Node create(Anchor anchor)
    {
        float height = anchor.Size.Y;
        Label count = Theme.lightText(Anchor.Inset(height, 8, 16, 12), height * 0.46f);
        return Theme.darkPanel(anchor).Named("Zirconium")
            .With(new ZirconiumIcon { label = count }, new Button { Clicked = ZirconiumIcon.onClick })
            .With(Theme.glyph("Zirconium", Anchor.Left(height, height).At(0, 2)), count.Node);
    }
}
