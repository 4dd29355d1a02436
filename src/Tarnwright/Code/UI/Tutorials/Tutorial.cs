namespace Tarnwright;

/// <summary>Shows the tutorials that the game offers: one at a time, once each, with the game paused.</summary>
public sealed partial class Tutorial : Component
{
    const float NORMAL_ALPHA = 0.5f;
    const float UI_HIGHLIGHT_ALPHA = 0.5f;
    const float SHOW_TRANSITION_TIME = 0.5f;
    const float SHOW_START_SCALE = 0.75f;

    Node? customBox;
    float shownTime;

    public static Tutorial instance { get; private set; } = null!;

    public required string tutorialData { get; init; }

    public required Node display { get; init; }

    public required Image mask { get; init; }

    public required Node boxRect { get; init; }

    public required Label label { get; init; }

    public required TutorialHighlight highlight { get; init; }

    /// <summary>Whether the player asked for tutorials in this game.</summary>
    public bool isEnabled { get; set; }

    /// <summary>Whether a tutorial is on the screen or waiting for its turn there.</summary>
    public bool isShowing { get; private set; }

    public bool isOnScreen => display.Active || customBox != null;

    /// <summary>Offers a tutorial. Unless forced, it shows only when its time has come.</summary>
    public static void show(string id, bool doForce = false)
    {
        if (instance.shouldShow(id, doForce) is { } def)
        {
            instance.StartRoutine(instance.showRoutine(def));
        }
    }

    public void closeTutorial()
    {
        if (display.Active)
        {
            Sound.play("Close Menu");
            dismiss();
        }
    }

    /// <summary>A click beside the box closes it too, but not one that was already on its way to the game.</summary>
    public void maskClicked()
    {
        if (Time.Elapsed - shownTime >= SHOW_TRANSITION_TIME)
        {
            closeTutorial();
        }
    }

    /// <summary>Offers a tutorial in a box that belongs to a dialog.</summary>
    public void showCustom(string id, Node box, Label customLabel)
    {
        if (shouldShow(id, doForce: false) is not { } def)
        {
            return;
        }
        customBox = box;
        isShowing = true;
        customLabel.Text = def.text;
        box.Active = true;
        begin(def);
    }

    public void closeCustom()
    {
        if (customBox != null)
        {
            Sound.play("Close Menu");
            dismiss();
        }
    }

    /// <summary>Forgets the game that is being left, with any tutorial that is still up or waiting.</summary>
    public void cleanup()
    {
        if (isShowing)
        {
            dismiss();
        }
        clearSeen();
        isEnabled = false;
    }

    protected override void OnWake()
    {
        instance = this;
        TutorialDef.loadData(tutorialData);
        display.Active = false;
    }

    /// <summary>The tutorial's definition when it may show now, else null.</summary>
    TutorialDef? shouldShow(string id, bool doForce)
    {
        if (doForce)
        {
            return TutorialDef.find(id);
        }
        bool isBadMoment = !isEnabled
            || isShowing
            || InGame.instance.difficulty > Difficulty.EASY
            || InGame.instance.isDayCountShowing
            || Localize.language != Localize.DEFAULT_LANGUAGE
            || Game.instance.devPanel.isShowing
            || AchievementUnlockedDialog.isShowing;
        if (isBadMoment || TutorialDef.find(id) is not { } def)
        {
            return null;
        }
        return !hasSeen(def.id) && def.requiredSeen.TrueForAll(static required => hasSeen(required.id)) ? def : null;
    }

    IEnumerable<Wait> showRoutine(TutorialDef def)
    {
        isShowing = true;
        if (def.requiresMainUI)
        {
            yield return Wait.Until(isMainUIInView);
        }
        label.Text = def.text;
        Node? control = findControl(def);
        highlight.show(control);
        mask.Alpha = control == null ? NORMAL_ALPHA : UI_HIGHLIGHT_ALPHA;
        Tween.Scale(boxRect.Scaled(SHOW_START_SCALE), Vector3.One, SHOW_TRANSITION_TIME, Ease.OutElastic);
        shownTime = Time.Elapsed;
        begin(def);
        display.Active = true;
    }

    // The display's panels can be in place while a craft, the crafting list or a dialog hides them.
    public static bool isMainUIInView() =>
        InGame.instance.ui is { isFullyVisible: true, Node.IsActiveInScene: true }
        && !InGame.instance.createList.isShowing
        && !Dialogs.instance.isShowingOrAboutTo
        && Item.touchedItem == null;

    static Node? findControl(TutorialDef def)
    {
        if (def.ui.Length == 0)
        {
            return null;
        }
        Node? control = Scene.Find(def.ui);
        if (control == null)
        {
            Log.Warning($"Invalid ui value {def.ui} specified tutorial id {def.id}");
        }
        else
        {
            Log.Info($"uiObj is not null for tutorial {def.id}");
        }
        return control;
    }

    void begin(TutorialDef def)
    {
        Sound.play("Tutorial Show");
        // Pausing saves the game, and that save must know of this tutorial.
        addSeen(def.id);
        Game.instance.isPaused = true;
    }

    void dismiss()
    {
        StopRoutines();
        highlight.show(null);
        display.Active = false;
        customBox?.Active = false;
        customBox = null;
        isShowing = false;
        Game.instance.isPaused = false;
    }
}
