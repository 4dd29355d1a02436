namespace Tarnwright;

/// <summary>Runs every craft: shows a meter while the clock races through its minutes, then makes the item.</summary>
public sealed partial class CreateMeter : Component
{
    const int NORMAL_CRAFT_SPEED = 100;
    const float MINUTES_PER_SECOND = 4;
    const float MINUTES_PER_SECOND_WITH_TIKI = 80;
    const float SHORTEST_METER_SECONDS = 0.5f;
    const int SHORTEST_CANCELLABLE_MINUTES = 10;

    bool didCancel;

    public required Image background { get; init; }
    public required DayNightClock dayNightClock { get; init; }
    public required Node meterParent { get; init; }
    public required Image meterRadial { get; init; }
    public required Label label { get; init; }
    public required Image icon { get; init; }
    public required Image iconRadial { get; init; }
    public required Node cancelButton { get; init; }

    /// <summary>The timed craft in progress, which is saved with the game.</summary>
    public PossibleItem? createMeterPossibleItem { get; private set; }

    /// <summary>The game minute at which that craft started; 0 when there is none.</summary>
    public int createMeterStartTime { get; private set; }

    public bool isBusy => meterParent.Active;

    static InGame inGame => InGame.instance;
    static PlayerCharacter player => inGame.player;
    static bool hasTimeTiki => Item.itemExists(ItemType.find(ItemTypeId.TIME_TIKI_ID));

    public void createItem(PossibleItem possibleItem)
    {
        if (isBusy)
        {
            return;
        }

        // The island goes on behind the list and the question: things rot, and a walk leaves them behind.
        inGame.createList.makePossibleBOMList();
        if (possibleItem.recipe is { isSatisfied: false })
        {
            Message.show(Localize.text("The ingredients are no longer at hand."));
            return;
        }

        // Walking on would leave the ingredients behind, and the item would be made for nothing. But a step that is
        // cutting the corner of an obstacle or of deep water must not end there.
        if (player.getTileMoveCost(player.tile) > 0)
        {
            player.stopMovement();
        }
        player.thoughtBubble.hide();
        setAsideLiquids(possibleItem);
        if (!validateObstacle(possibleItem))
        {
            return;
        }
        inGame.ui.tasks.destroyTaskForItem(possibleItem.type, doAllDependencies: false);
        if (possibleItem.recipe is { minutesToCreate: not 0 })
        {
            inGame.startRoutine(showMeter(possibleItem, startGameTime: 0));
        }
        else
        {
            createItemNow(possibleItem);
        }
    }

    /// <summary>Runs a timed craft: a new one, or, given the game minute at which it started, a saved one.</summary>
    public IEnumerable<Wait> showMeter(PossibleItem possibleItem, int startGameTime)
    {
        bool hadTimeTiki = hasTimeTiki;
        bool isRescue = possibleItem.isRescue;
        float speedFactor = isRescue ? 1 : (2 * NORMAL_CRAFT_SPEED - player.avatarType.craftSpeed) * 0.01f;
        int minutesToCreate = (int)MathF.Round(speedFactor * possibleItem.recipe!.minutesToCreate);
        open(possibleItem, startGameTime);
        cancelButton.Active = minutesToCreate >= SHORTEST_CANCELLABLE_MINUTES && !isRescue && !hadTimeTiki;

        inGame.timeThrottle = 1 / (hadTimeTiki && !isRescue ? MINUTES_PER_SECOND_WITH_TIKI : MINUTES_PER_SECOND);
        float meterTime = Math.Max(inGame.getRealtimeSecondsFromGameTime(minutesToCreate), SHORTEST_METER_SECONDS);
        int minutesPassed = Math.Max(0, inGame.gameTime - createMeterStartTime);
        float elapsed = meterTime * minutesPassed / Math.Max(1, minutesToCreate);
        do
        {
            background.Color = inGame.islandLight;
            dayNightClock.setClockRotation(inGame.timeOfDay);
            yield return Wait.Frame;
            if (!Game.instance.isPaused)
            {
                meterRadial.Fill = iconRadial.Fill = Math.Clamp(elapsed / meterTime, 0, 1);
                elapsed += Time.Delta;
                for (; minutesPassed < MathF.Round(elapsed / meterTime * minutesToCreate); minutesPassed++)
                {
                    inGame.incrementGameTime();
                }
            }
        }
        while (elapsed < meterTime && !didCancel && (hadTimeTiki || !hasTimeTiki));

        Stat.adjust(StatType.MINUTES_CRAFTING, minutesPassed);
        finish(possibleItem, minutesToCreate - minutesPassed);
    }

    public void cancelCreateItem()
    {
        didCancel = true;
        Sound.play("Create Item Silent Term");
        Message.show(Localize.text("Cancelled"));
    }

    /// <summary>Takes up the craft that was under way when the game was saved. Call it once the map exists.</summary>
    public void load(GameGlobals saved)
    {
        if (ItemType.find(saved.creatingItemId) is not { } type)
        {
            return;
        }
        var entry = new PossibleItem(type, saved.creatingItemBOM) { tile = Tile.getAt(saved.creatingTile) };
        if (entry.recipe == null || (type.isObstacle && entry.tile == null))
        {
            Log.Info($"CreateMeter.load: the saved craft of {type.name} cannot be resumed.");
            return;
        }
        createMeterPossibleItem = entry;
        createMeterStartTime = saved.creatingItemTime;
    }

    /// <summary>Drops the craft of a game that is being left.</summary>
    public void cleanup()
    {
        if (isBusy)
        {
            inGame.ui.show();
        }
        close();
        liquidOriginalContainers.Clear();
        lastLiquidContainerFilled = null;
        lastCreatedPossibleItem = null;
    }

    void open(PossibleItem entry, int startGameTime)
    {
        Sound.play(entry.recipe is { createSound.Length: > 0 } recipe ? recipe.createSound : "Create Item Generic");
        createMeterPossibleItem = entry;
        createMeterStartTime = startGameTime > 0 ? startGameTime : inGame.gameTime;
        label.Text = entry.type.localizedName;
        icon.Sprite = iconRadial.Sprite = entry.type.sprite;
        meterRadial.Fill = iconRadial.Fill = 0;
        inGame.ui.hide();
        meterParent.Active = true;
    }

    void close()
    {
        meterParent.Active = false;
        createMeterPossibleItem = null;
        createMeterStartTime = 0;
        didCancel = false;
    }

    void finish(PossibleItem entry, int minutesMissing)
    {
        bool wasCancelled = didCancel;
        close();
        inGame.ui.show();

        // Before the item is made, because making it can start the next craft at that one's pace.
        inGame.timeThrottle = InGame.NORMAL_TIME_THROTTLE;
        if (wasCancelled)
        {
            returnSetAsideLiquids();
            inGame.ui.refreshAllIcons();
            return;
        }
        inGame.jumpAheadTime(minutesMissing);
        createItemNow(entry);
    }
}
