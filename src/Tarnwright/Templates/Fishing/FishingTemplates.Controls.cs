namespace Tarnwright;

// The controls lie on the head-up display's canvas, so they must also fit a phone's 640 units.
public static partial class FishingTemplates
{
    const float MARGIN = 24;
    const float ROUND_BUTTON = 104;

    // The drag it shows is a reminder, and must not cover the bobber the player is watching.
    const float GESTURE_ALPHA = 0.85f;

    public static Node controls()
    {
        // It stops the pointer, or a drag of the rod would send the player walking on the hidden island.
        var root = new Node("Fishing UI", Anchor.Fill) { new HitArea() };
        Image[] baitIcons = [Theme.picture(Anchor.Inset(6)), Theme.picture(Anchor.Inset(6))];
        Label caught = Theme.titleText();
        var ui = new FishingModeUI
        {
            castButton = Theme.button(
                "Cast",
                Anchor.BottomRight(280, 124).At(-MARGIN, MARGIN),
                () => root.Get<FishingModeUI>().cast(doPlayButtonSound: true),
                Theme.mainButtonColor),
            helpButton = Theme.glyphButton("Help", topRightButton(2), FishingModeUI.helpClicked),
            uncastedButtons = new Node("Uncasted Buttons", Anchor.Fill),
            controls = new Node("Controls", Anchor.Fill),
            baitIcons = baitIcons,
            caughtFishLabel = caught,
            caughtFishSign = new Node("Catch", Anchor.Top(720, 112).At(0, -MARGIN))
            {
                new DeviceUIScaler { smallDeviceScale = 0.66f },
                Theme.skin("Banner"),
                caught.Node,
            },
            schoolGoneLabel = Theme.lightText(Anchor.Bottom(900, 110).At(0, 160), key: "fishing_school_gone").Node,
            reelInstructions = reelHint(),
        };
        ui.uncastedButtons.With(
            ui.castButton,
            Theme.button("Choose Bait", Anchor.BottomLeft(300, 104).At(264, MARGIN + 8), FishingModeUI.chooseBait),
            Theme.glyphButton("Notebook", topRightButton(1), FishingModeUI.fishInfoClicked),
            ui.helpButton);

        return root.With(ui).With(
            ui.controls.With(
                Theme.darkPanel(Anchor.BottomLeft(228, 124).At(MARGIN, MARGIN)).Named("Baits").With(
                    baitSlot(-50, baitIcons[0]), baitSlot(50, baitIcons[1])),
                ui.uncastedButtons,
                ui.caughtFishSign,
                ui.schoolGoneLabel,
                ui.reelInstructions,
                Theme.glyphButton("Close", topRightButton(0), FishingModeUI.close).Named("Stop Fishing"))).Inactive();
    }

    static Anchor topRightButton(int place) =>
        Anchor.TopRight(ROUND_BUTTON, ROUND_BUTTON).At(-MARGIN, -MARGIN - place * (ROUND_BUTTON + 12));

    /// <summary>A faint hook marks the place, and a bait covers it with a card of its own.</summary>
    static Node baitSlot(float x, Image icon)
    {
        Image hook = Theme.picture(Anchor.Inset(16), art("Hook"));
        hook.Alpha = 0.45f;
        return Theme.well(Anchor.Center(92, 92).At(x, 0)).With(hook.Node, Theme.card(Anchor.Fill).With(icon.Node));
    }

    static Node reelHint()
    {
        var hint = new ReelHint
        {
            hand = new Node("Hand") { Theme.glyph("Hand", Anchor.Center(104, 104).At(44, 40)) },
        };
        return new Node("Reel Instructions", Anchor.Fill)
        {
            hint,
            new Node("Advice", Anchor.Bottom(600, 116).At(0, MARGIN))
            {
                Theme.skin("Banner"),
                Theme.lightText(Anchor.Inset(48, 10, 48, 14), 34, key: "fishing_reel_hint").Node,
            },
            new Node("Gesture", Anchor.Right(0, 0).At(-150, -20))
            {
                new Group { Alpha = GESTURE_ALPHA },
                // A soft shade of deep water behind it, so that it stands out from the fish that swim past.
                painting("Gesture Backing").At(22, -20),
                painting("Drag Arrow"),
                hint.hand,
            },
        };
    }
}
