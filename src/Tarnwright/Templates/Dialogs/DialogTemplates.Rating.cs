/*
 * Builds the rating dialog: a question with five stars and a submit button, and a second view with
 * an apology and an offer to get in touch. The RatingDialog component is created first with empty
 * container nodes, which are then filled as the tree is put together, so that it holds the very
 * nodes on show. Both views lie in the same frame, and the component has a reference to each.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node rating()
    {
        const int STAR_COUNT = 5;
        // Shared by the submit button and the thanks, so that one can stand in the other's place.
        Anchor footer = Anchor.Center(520, Theme.BUTTON_HEIGHT).At(0, -190);
        // The filled stars start at scale 0 and so cannot be seen until they are scaled up. The
        // spread creates the five nodes once, and the tree below wraps those same nodes.
        var dialog = new RatingDialog
        {
            mainContent = new Node("Main Content", Anchor.Fill),
            badRatingContent = new Node("Bad Rating Content", Anchor.Inset(90, 90, 90, 60)),
            submitButton = new Node("Submit Button", footer),
            thanksLabel = Theme.inkText(footer, Theme.TITLE_SIZE, "Thank you!").bold().Node,
            facebookOffer = new Node("Facebook Offer", Anchor.TopBand(Theme.BUTTON_HEIGHT)),
            stars = [.. Enumerable.Range(0, STAR_COUNT).Select(_ => Theme.glyph("Star", Anchor.Fill).Scaled(0))],
        };
        // Star indexes start at 0 and ratings at 1, so the first star reports 1 and the fifth 5.
        // Five stars of 140 with gaps of 16 take 764 of the row's 800.
        return new Node("Rating", Anchor.Center(1000, 640))
        {
            dialog,
            Theme.phoneMagnifier(),
            Theme.dialogFrame("Rate Tarnwright", dialog.closeClicked),
            dialog.mainContent.With(
                Theme.inkText(Anchor.TopBand(120, margin: 90).At(0, -100), key: "rating_question").Node,
                new Node("Stars", Anchor.Center(800, 140).At(0, -5))
                {
                    new StackLayout { IsHorizontal = true, Spacing = 16, Alignment = 0.5f },
                    dialog.stars.Select((star, index) => starButton(star, index + 1)),
                },
                dialog.submitButton.With(
                    Theme.button("Submit", Anchor.Fill, dialog.submitClicked, Theme.mainButtonColor)),
                dialog.thanksLabel),
            dialog.badRatingContent.With(new StackLayout { Spacing = 24, Alignment = 0.5f }).With(
                Theme.glyph("Heart", Anchor.Center(120, 120)),
                Theme.inkText(Anchor.TopBand(170), key: "rating_sorry").Node,
                dialog.facebookOffer.With(Theme.button(
                    "Tell us on Facebook", Anchor.Center(560, Theme.BUTTON_HEIGHT), dialog.visitFacebook))),
        };

        // The empty star is the button and stays visible, while the filled one is its child and
        // covers it exactly when at full scale.
        Node starButton(Node star, int value) => Theme.glyph("Star Empty", Anchor.Center(140, 140))
            .Named($"Star {value}")
            .With(new HitArea(), new Button { Clicked = () => dialog.ratingClicked(value) })
            .With(star);
    }
}
