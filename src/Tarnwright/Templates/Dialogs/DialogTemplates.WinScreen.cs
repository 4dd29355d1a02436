/*
 * Builds the full-screen ending: a rescue scene with sparkles and the castaway, a panel with the
 * closing text and a Continue button, and a black image over the whole. The WinScreenDialog
 * component holds the text, the castaway's renderer and the black image, so that it can change
 * them while the screen is up.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node winScreen()
    {
        // The label's bottom inset of 176 keeps the text above the Continue button, which starts
        // 60 up, so BUTTON_HEIGHT may be at most 116.
        var dialog = new WinScreenDialog
        {
            // A full-screen picture must not overshoot, or it would bare the edge of the screen.
            animInEase = Ease.OutQuad,
            animOutEase = Ease.InQuad,
            blackForeground = new Image { Color = Color.Black, BlocksPointer = true },
            label = Theme.inkText(Anchor.Inset(66, 100, 66, 176), 36),
            castaway = new SpriteRenderer(),
        };
        var sparkles = new ParticleEmitter(Sprite.Load("art/glyphs/Sparkle"))
        {
            Rate = 7,
            Area = new Vector2(260, 60),
            Direction = (84, 96),
            Speed = (140, 200),
            Lifetime = (2, 3.2f),
            Scale = (0.15f, 0.35f),
            FadeIn = 0.2f,
        };
        // The black foreground comes last so that it covers the scene and the panel. While active
        // it also keeps the pointer from what lies beneath.
        return new Node("Win Screen", Anchor.Fill)
        {
            dialog,
            new Clip(),
            MenuTemplates.scenery(
                "Rescue",
                new Node("Sparkles") { sparkles }.At(-330, -420),
                new Node("Castaway") { dialog.castaway }.At(-400, -440).Scaled(1.9f)),
            Theme.panel(Anchor.Center(660, 640).At(366, 90)).With(
                Theme.titleSign(Theme.titleText("Rescued!"), width: 460),
                dialog.label.Node,
                Theme.button(
                    "Continue",
                    Anchor.Bottom(400, Theme.BUTTON_HEIGHT).At(0, 60),
                    dialog.closeClicked,
                    Theme.mainButtonColor)),
            new Node("Black Foreground", Anchor.Fill) { dialog.blackForeground },
        };
    }
}
