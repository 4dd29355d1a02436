namespace Tarnwright;

/// <summary>The head-up display of a running game.</summary>
public sealed partial class IngameUI : SwitchableUI
{
    const int LOW_HEALTH = 50;
    const float SECONDS_BEFORE_PANELS_RETURN = 1;

    bool lastWalkingVisibility = true;

    public required Image miniMap { get; init; }
    public required Image playerLocationDot { get; init; }
    public required DayNightClock dayNightClock { get; init; }
    public required Label dayLabel { get; init; }
    public required Node createButton { get; init; }
    public required Node groundItemIconsParent { get; init; }
    public required Inventory inventory { get; init; }
    public required StatusMeters statusMeters { get; init; }
    public required DogStatusUI dogStatusUI { get; init; }
    public required Node trashButton { get; init; }
    public required Node draggingParent { get; init; }
    public required Node shootBowButton { get; init; }
    public required Label bowSkillLabel { get; init; }
    public required Node fishingButton { get; init; }
    public required Node lowHealthNotice { get; init; }
    public required TasksUI tasks { get; init; }
    public required ThoughtBubble thoughtBubble { get; init; }

    /// <summary>The edge panels are in place and at rest.</summary>
    public bool isFullyVisible { get; private set; } = true;

    public bool didPickUpItem { get; private set; }

    /// <summary>How fast the dot that marks the player on a map beats, on the small map and the large one alike.</summary>
    public const float LOCATION_DOT_PULSE_SPEED = 6;

    /// <summary>The alpha of the dot that marks the player on the small map: on or off, never between.</summary>
    static float locationDotAlpha => (int)Common.pulsateBetween(0.5f, 1.5f, LOCATION_DOT_PULSE_SPEED);

    static PlayerCharacter player => InGame.instance.player;

    List<EdgeSlider> walkingEdgeSliders => field ??= [.. Node.FindAll<EdgeSlider>()];

    public void show()
    {
        Node.Active = true;
        keepNoticeBelowGroundIcons();
    }

    public void hide()
    {
        Node.Active = false;
        Message.keepBelow(0);
    }

    public void checkForLowHealthNotice() =>
        lowHealthNotice.Active = player.health < LOW_HEALTH && !player.isEnergetic && !inventory.isShowing;

    public void updateFishingVisibility(bool canFish) => fishingButton.Active = canFish;

    public void updateBowVisibility(bool canHunt) => shootBowButton.Active = canHunt;

    public void updateBowSkillLabel() => bowSkillLabel.Text = $"{player.bowSkill}%";

    public void setPlayerLocationDot(Tile tile) => playerLocationDot.Node.Position = tile.getMiniMapPosition(miniMap);

    /// <summary>Slides the edge panels away for a walk, or back once it has been over for a moment.</summary>
    public IEnumerable<Wait> setWalkingVisibility(bool shouldShow)
    {
        isFullyVisible = false;
        lastWalkingVisibility = shouldShow;
        if (!shouldShow)
        {
            dogStatusUI.closeModeMenu(doPlaySound: true);
            slidePanels(false);
            yield break;
        }
        yield return Wait.Seconds(SECONDS_BEFORE_PANELS_RETURN);
        if (!lastWalkingVisibility)
        {
            yield break;
        }
        slidePanels(true);
        yield return Wait.Seconds(EdgeSlider.SLIDE_TIME);
        if (lastWalkingVisibility)
        {
            isFullyVisible = true;
            Tutorial.show("minimap");
        }
    }

    public void miniMapClicked() => MiniMapLarge.showDialog(miniMapCallback);

    public void cleanup()
    {
        tasks.cleanup();
        dogStatusUI.closeModeMenu(doPlaySound: false);
        didPickUpItem = false;
        statusMeters.forgetHealth();
        // A game left in mid-walk must not hand the next one a display without panels.
        slidePanels(true);
        isFullyVisible = lastWalkingVisibility = true;
        Message.keepBelow(0);
    }

    protected override void OnFrame()
    {
        playerLocationDot.Alpha = locationDotAlpha;
        fitGroundIconsToWindow();
        closeGroundIconGap();
        keepNoticeBelowGroundIcons();
        followDrag();
        statusMeters.updateMeters();
    }

    void slidePanels(bool isOn) => walkingEdgeSliders.ForEach(slider => slider.slide(isOn));

    static void miniMapCallback(Dictionary<string, object?> args)
    {
        if (Common.getValueWithDefault(args, "choice", "") == "mainMenu")
        {
            InGame.instance.save();
            SaveDB.syncToServer(false);
            InGame.instance.returnToMainMenu();
        }
    }
}
