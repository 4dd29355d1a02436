namespace Tarnwright;

public static partial class DialogTemplates
{
    const float SLATE_SHADE = 0.62f;

    static Node sleep()
    {
        Node root = Theme.panel(Anchor.Center(1180, 920).At(0, -14)).Named("Sleep");
        Node view = Theme.backdrop("Shore");
        Label bonus = Theme.lightText(Anchor.Inset(40, 20, 20, 20), 36).aligned(TextAlign.Left);
        // The bonuses that do not apply are grey, which needs a darker ground than the frame's wood: the same wood, deeper.
        var slate = new Node("Slate", Anchor.Inset(13))
        {
            new Image { Color = Palette.darkWood.Shaded(SLATE_SHADE), CornerRadius = 12 },
        };
        Node meters = StatusMetersTemplate.create(
            Anchor.BottomLeft(StatusMetersTemplate.WIDTH, StatusMetersTemplate.HEIGHT).At(60, 178));
        Node cancel = Theme.button(
            "Wake Up",
            Anchor.Bottom(380, Theme.BUTTON_HEIGHT).At(0, 56),
            () => root.Get<SleepDialog>().cancelClicked());
        Node tutorialBox = TutorialTemplates.box(SleepDialog.closeTutorial, out Label tutorialLabel).At(0, 150);

        root.With(
            new Node("View", Anchor.TopBand(424, margin: 60).At(0, -96))
            {
                new Clip { CornerRadius = 24 },
                view,
                ClockDialTemplate.create(Anchor.Center(300, 300), out DayNightClock clock),
            },
            Theme.titleSign(Theme.titleText("Sleeping")).With(Theme.glyph("Sleep", Anchor.Left(84, 84).At(70, 2))),
            meters,
            Theme.darkPanel(Anchor.BottomRight(640, StatusMetersTemplate.HEIGHT).At(-60, 178)).With(slate, bonus.Node),
            cancel,
            tutorialBox.Inactive());
        return root.With(new SleepDialog
        {
            background = view.Get<Image>(),
            bonusLabel = bonus,
            dayNightClock = clock,
            statusMeters = meters.Get<StatusMeters>(),
            tutorialBox = tutorialBox,
            tutorialLabel = tutorialLabel,
            cancelButton = cancel,
        });
    }
}
