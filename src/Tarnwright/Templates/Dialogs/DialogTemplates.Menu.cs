/*
 * Builds the About and Options dialogs, both as a column of rows in a panel that starts with no
 * height. Each method makes its panel, then the dialog component with the controls that it must
 * reach later, and passes both to stackedRows, which adds the layout, the rows in the order given,
 * the title and the close button. The title and close button are tagged as floating, so they take
 * no place among the rows.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node aboutScreen()
    {
        Node root = Theme.panel(Anchor.Center(1100, 0)).Named("About Screen");
        Label story = Theme.inkText(Anchor.TopBand(0, margin: 90), 34, "about_text");
        // The two button handlers find the dialog through root, since the variable cannot be used
        // in lambdas within its own initializer.
        var dialog = new AboutScreenDialog
        {
            playerIdlabel = Theme.inkText(Anchor.Inset(220, 0, 24, 0), Theme.SMALL_SIZE).aligned(TextAlign.Right),
            loadFromServerButton = Theme.button(
                "Load From Server",
                Anchor.Center(440, Theme.BUTTON_HEIGHT),
                () => root.Get<AboutScreenDialog>().loadFromServerClicked()),
            privacyPolicyButton = Theme.button(
                "Privacy Policy",
                Anchor.Center(440, Theme.BUTTON_HEIGHT),
                () => root.Get<AboutScreenDialog>().privacyPolicyClicked()),
        };
        // The story's band has no height of its own and gets one from FitToText. In the player's
        // row the caption spans 24 to 214 and the value's box starts at 220, so a wider caption
        // needs a larger left inset on playerIdlabel.
        return stackedRows(root, dialog, "About",
            Theme.picture(Anchor.Center(660, 180), Sprite.Load("art/backdrops/Logo")).Node,
            story.Node.With(new FitToText(story)),
            Theme.well(Anchor.TopBand(64, margin: 90)).With(
                Theme.inkText(Anchor.Left(190, 64).At(24, 0), Theme.SMALL_SIZE, "Player ID")
                    .bold().aligned(TextAlign.Left).Node,
                dialog.playerIdlabel.Node),
            new Node("Buttons", Anchor.TopBand(Theme.BUTTON_HEIGHT))
            {
                new StackLayout { IsHorizontal = true, Spacing = 32, Alignment = 0.5f },
                dialog.loadFromServerButton,
                dialog.privacyPolicyButton,
            });
    }

    static Node options()
    {
        Node root = Theme.panel(Anchor.Center(1000, 0)).Named("Options").With(Theme.phoneMagnifier());
        // Shared by both sliders, so that they line up from row to row.
        Anchor slider = Anchor.Right(340, 80).At(-32, 0);
        var dialog = new OptionsDialog
        {
            soundToggle = Theme.toggle(Anchor.Right(96, 96)),
            footstepsSlider = Theme.slider(slider),
            dogSlider = Theme.slider(slider),
            facebookPageButton = Theme.button(
                "Visit us on Facebook",
                Anchor.Center(560, Theme.BUTTON_HEIGHT),
                () => root.Get<OptionsDialog>().facebookPageClicked()),
        };
        // The handlers are methods of the dialog, so they can be attached only once it has been
        // constructed.
        dialog.soundToggle.Changed = dialog.soundToggled;
        dialog.footstepsSlider.Changed = dialog.footstepsVolumeChange;
        dialog.dogSlider.Changed = dialog.dogVolumeChange;
        return stackedRows(root, dialog, "Options",
            row("Sound", "Sound", dialog.soundToggle),
            row("Footsteps", "Footsteps", dialog.footstepsSlider),
            row("Paw", "Dog", dialog.dogSlider),
            dialog.facebookPageButton);

        // A row is 1000 - 2 * 90 = 820 wide. The glyph takes the first 88, the caption 116 to 396,
        // and a slider 448 to 788, which leaves 52 between caption and slider. The key is also the
        // node's name.
        static Node row(string glyphName, string key, Component control) => new(key, Anchor.TopBand(110, margin: 90))
        {
            Theme.glyph(glyphName, Anchor.Left(88, 88)),
            Theme.inkText(Anchor.Left(280, 100).At(116, 0), 46, key).bold().aligned(TextAlign.Left).Node,
            control.Node,
        };
    }

    /// <summary>Makes a panel a titled dialog that is as tall as those of its rows that are active.</summary>
    static Node stackedRows(Node panel, Dialog dialog, string titleKey, params Node[] rows) => panel
        .With(dialog, new StackLayout { FitsContent = true, Padding = new(0, 92), Spacing = 22 })
        .With(rows)
        .With(
            Theme.titleSign(Theme.titleText(titleKey)).Tagged(Layout.Floating),
            Theme.closeButton(dialog.closeClicked).Tagged(Layout.Floating));
}
