/*
 * Builds the dialogs for the message of the day, the choice between two accounts, and signing in.
 * Each method constructs its dialog component before the tree, so the buttons can be handed the
 * component's methods directly. The message dialog fits its height to its contents, while the
 * other two have a fixed size and place their parts by offsets that must be kept in step with each
 * other.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node messageOfTheDay()
    {
        Label label = Theme.inkText(Anchor.TopBand(0, margin: 84));
        var dialog = new MOTDDialog
        {
            label = label,
            buttonLabel = Theme.buttonText(),
            image = Theme.picture(Anchor.TopBand(400, margin: 84)),
        };
        Anchor button = Anchor.Top(520, Theme.BUTTON_HEIGHT);
        // The panel's height comes from its rows: the picture, the text, whose height FitToText
        // sets with 260 as the tallest, and the button. The floating close button does not count.
        return Theme.panel(Anchor.Center(1120, 0)).Named("MOTD")
            .With(dialog, new StackLayout { FitsContent = true, Padding = new(0, 76), Spacing = 36 })
            .With(
                dialog.image.Node,
                label.Node.With(new FitToText(label) { TallestText = 260 }),
                Theme.button(button, dialog.buttonClicked, dialog.buttonLabel, Theme.plank(Theme.mainButtonColor)),
                Theme.closeButton(dialog.closeClicked).Tagged(Layout.Floating));
    }

    static Node accountChoice()
    {
        var dialog = new FBConnectChoiceDialog();
        // The panel and title are put together here because dialogFrame takes a close handler, and
        // this dialog offers no plain close: each button reports a choice, Cancel included.
        return new Node("FB Connect Choice", Anchor.Center(1240, 900).At(0, -16))
        {
            dialog,
            Theme.panel(Anchor.Fill),
            Theme.titleSign(Theme.titleText("Which Account?")),
            Theme.inkText(Anchor.TopBand(120, margin: 84).At(0, -96), key: "account_choice_message").Node,
            accountCard(-280, "Home", "account_choice_device", "Keep This One", dialog.chooseDevice),
            accountCard(280, "Account", "account_choice_linked", "Use the Linked One", dialog.chooseFacebook),
            Theme.button("Cancel", Anchor.Bottom(340, Theme.BUTTON_HEIGHT).At(0, 64), dialog.chooseCancel),
        };
    }

    /// <summary>
    /// Cards 530 wide at -280 and 280 leave 30 between them and 75 to each side of the dialog. In a
    /// card the glyph ends 152 below the top and the text starts at 160; the bottom inset of 144
    /// keeps the text off the button, which starts 30 up.
    /// </summary>
    static Node accountCard(float x, string glyph, string textKey, string buttonKey, Action chosen) =>
        Theme.card(Anchor.Top(530, 470).At(x, -236)).With(
            Theme.glyph(glyph, Anchor.Top(124, 124).At(0, -28)),
            Theme.inkText(Anchor.Inset(32, 160, 32, 144), Theme.SMALL_SIZE, textKey).Node,
            Theme.button(buttonKey, Anchor.Bottom(460, Theme.BUTTON_HEIGHT).At(0, 30), chosen, Theme.mainButtonColor));

    static Node signIn()
    {
        var dialog = new SignInDialog();
        return new Node("Sign In", Anchor.Center(960, 620))
        {
            dialog,
            Theme.phoneMagnifier(),
            Theme.dialogFrame("Sign In", dialog.closeClicked),
            Theme.inkText(Anchor.TopBand(180, margin: 84).At(0, -100), key: "sign_in_message").Node,
            platformButton("Sign in with Facebook", SignInDialog.FACEBOOK, y: 200),
            platformButton("Sign in with Apple", SignInDialog.APPLE, y: 76),
        };

        // The two buttons sit at 200 and 76, so BUTTON_HEIGHT has to stay under 124 for them not
        // to overlap. The platform constant is passed on to connectClicked.
        Node platformButton(string key, string platform, float y) =>
            Theme.button(key, Anchor.Bottom(640, Theme.BUTTON_HEIGHT).At(0, y), () => dialog.connectClicked(platform));
    }
}
