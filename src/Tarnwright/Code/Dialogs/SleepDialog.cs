namespace Tarnwright;

/// <summary>Shows the hours and the meters going by while the player sleeps, and what helps the healing.</summary>
public sealed class SleepDialog : Dialog
{
    public required Image background { get; init; }
    public required Label bonusLabel { get; init; }
    public required DayNightClock dayNightClock { get; init; }
    public required StatusMeters statusMeters { get; init; }
    /// <summary>The picture with the dial, and where it goes while a tutorial stands beside it.</summary>
    public required Node picture { get; init; }
    public required Anchor pictureBesideTutorial { get; init; }
    public required Node tutorialBox { get; init; }
    public required Label tutorialLabel { get; init; }
    public required Node cancelButton { get; init; }

    Anchor pictureAlone;

    static InGame inGame => InGame.instance;

    public static void showDialog(bool isInHut) =>
        Dialogs.instance.show("Sleep", new() { ["isInHut"] = isInHut }, shouldAddToStack: true);

    public override void init()
    {
        pictureAlone = picture.Anchor;
        bool isInHut = Common.getValueWithDefault(args, "isInHut", false);
        if (isInHut)
        {
            background.Sprite = Sprite.Load("art/backdrops/Hut Interior");
        }
        bonusLabel.Text = string.Join(
            '\n',
            bonusLine("Next to Fire: +1 Health", !isInHut && inGame.player.isNearFire),
            bonusLine("Next to Lean-To: +1 Health", !isInHut && inGame.player.isNearShelter),
            bonusLine("Inside Hut: +3 Health", isInHut));

        static string bonusLine(string key, bool applies) =>
            $"<color={(applies ? "yellow" : "#888888")}>{Localize.text(key)}</color>";
    }

    public void cancelClicked()
    {
        Sound.play("Button");
        inGame.player.interruptSleep();
    }

    public static void closeTutorial() => Tutorial.instance.closeCustom();

    public override void closeCleanup() => closeTutorial();

    protected override void OnFrame()
    {
        // The dialog ends itself, because a sleep can be over before its dialog has had its turn to open.
        if (!inGame.player.isSleeping)
        {
            Dialogs.instance.close(this);
        }
        background.Color = inGame.islandLight;
        dayNightClock.setClockRotation(inGame.timeOfDay);
        statusMeters.updateMeters();
        cancelButton.Active = Tutorial.hasSeen("sleepDialog");
        if (isInFront)
        {
            Tutorial.instance.showCustom("sleepDialog", tutorialBox, tutorialLabel);
            Tutorial.instance.showCustom("sleepDialog2", tutorialBox, tutorialLabel);
        }
        picture.Anchor = tutorialBox.Active ? pictureBesideTutorial : pictureAlone;
    }
}
