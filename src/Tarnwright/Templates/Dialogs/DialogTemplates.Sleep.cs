/*
 * Builds the sleeping screen: a picture of the shore with a clock dial, status meters, a list of
 * bonuses, a button to wake up and a tutorial box that starts inactive. The tree is put together
 * first and the SleepDialog component added last, because the component needs nodes and a clock
 * that come into being on the way. Sizes used in more than one place are constants, from which the
 * places of the picture and the tutorial are worked out.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    const float SLATE_SHADE = 0.62f;
    const float PANEL_WIDTH = 1180;
    const float PANEL_HEIGHT = 920;
    const float SIDE_MARGIN = 60;
    /// <summary>
    /// The picture spans 96 to 520 below the panel's top, so its middle is 308 down, or 460 - 308 =
    /// 152 above the panel's centre. The tutorial box is placed at that height.
    /// </summary>
    const float VIEW_TOP = 96;
    const float VIEW_HEIGHT = 424;
    const float TUTORIAL_WIDTH = 620;
    /// <summary>
    /// A dial of 300 in a picture of 424 has 62 to spare above and below; lowering it by 50 leaves
    /// 12 below, so a larger drop would soon have it clipped.
    /// </summary>
    const float DIAL_DROP = 50;

    static Node sleep()
    {
        Node root = Theme.panel(Anchor.Center(PANEL_WIDTH, PANEL_HEIGHT).At(0, -14)).Named("Sleep");
        Node view = Theme.backdrop("Shore");
        Label bonus = Theme.lightText(Anchor.Inset(40, 20, 20, 20), 36).aligned(TextAlign.Left);
        // The bonuses that do not apply are grey, which needs a darker ground than the frame's wood: the same wood, deeper.
        var slate = new Node("Slate", Anchor.Inset(13))
        {
            new Image { Color = Palette.darkWood.Shaded(SLATE_SHADE), CornerRadius = 12 },
        };
        Node meters = StatusMetersTemplate.create(
            Anchor.BottomLeft(StatusMetersTemplate.WIDTH, StatusMetersTemplate.HEIGHT).At(60, 178));
        // The handler looks the dialog up through root when clicked, as the component is not
        // created until the end.
        Node cancel = Theme.button(
            "Wake Up",
            Anchor.Bottom(380, Theme.BUTTON_HEIGHT).At(0, 56),
            () => root.Get<SleepDialog>().cancelClicked());
        // A tutorial shows beside the picture, which narrows to the dial to make room for it.
        Node tutorialBox = TutorialTemplates.box(
            Anchor.Right(TUTORIAL_WIDTH, 0).At(-SIDE_MARGIN, PANEL_HEIGHT / 2 - VIEW_TOP - VIEW_HEIGHT / 2),
            new Vector2(56, 62),
            SleepDialog.closeTutorial,
            out Label tutorialLabel);

        root.With(
            new Node("View", Anchor.TopBand(VIEW_HEIGHT, margin: SIDE_MARGIN).At(0, -VIEW_TOP))
            {
                new Clip { CornerRadius = 24 },
                view,
                // Low in the picture, so that a notice leaves its pointer in view.
                ClockDialTemplate.create(Anchor.Center(300, 300).At(0, -DIAL_DROP), out DayNightClock clock),
            },
            Theme.titleSign(Theme.titleText("Sleeping")).With(Theme.glyph("Sleep", Anchor.Left(84, 84).At(70, 2))),
            meters,
            Theme.darkPanel(Anchor.BottomRight(640, StatusMetersTemplate.HEIGHT).At(-60, 178)).With(slate, bonus.Node),
            cancel,
            tutorialBox.Inactive());
        // This must follow the call above, which gives view its parent and sets clock. Beside a
        // tutorial the picture is 1180 - 120 - 620 - 20 = 420 wide, from 60 to 480; the tutorial
        // box starts at 500, which leaves a gap of 20.
        return root.With(new SleepDialog
        {
            background = view.Get<Image>(),
            picture = view.Parent!,
            pictureBesideTutorial = Anchor.TopLeft(
                PANEL_WIDTH - 2 * SIDE_MARGIN - TUTORIAL_WIDTH - SIDE_MARGIN / 3, VIEW_HEIGHT).At(SIDE_MARGIN, -VIEW_TOP),
            bonusLabel = bonus,
            dayNightClock = clock,
            statusMeters = meters.Get<StatusMeters>(),
            tutorialBox = tutorialBox,
            tutorialLabel = tutorialLabel,
            cancelButton = cancel,
        });
    }
}
