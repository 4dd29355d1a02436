namespace Tarnwright;

/// <summary>
/// Fishing with a pole, in a scene of its own: the player baits the hook, casts, waits for a fish to take it and drags
/// the rod back to reel in. The island's clock runs on meanwhile.
/// </summary>
public sealed partial class FishingMode : Component
{
    public const int STARTING_FISH_COUNT = 10;
    public const float FISH_SPAWN_RADIUS = 3;
    public const int BAIT_SLOT_COUNT = 2;

    const float STARTING_SPREAD = 25;

    public required Node spawningAreaLeft { get; init; }
    public required Node spawningAreaRight { get; init; }
    public required Node fishParent { get; init; }
    public required IReadOnlyList<Func<Node>> fishPrefabs { get; init; }
    public required Node fishingPole { get; init; }
    public required Node bobber { get; init; }
    public required Node hook { get; init; }
    public required FishingLine fishingLine { get; init; }

    /// <summary>The obstacle being fished; none once it has expired or is used up.</summary>
    public Item? schoolOfFish { get; set; }

    /// <summary>What is on the hook. The items stay with their holders until a fish takes them.</summary>
    public Item?[] baits { get; } = new Item?[BAIT_SLOT_COUNT];

    public List<Fish> allFish { get; } = [];

    /// <summary>The one fish that is on its way to the hook, or on it.</summary>
    public Fish? bitingFish { get; private set; }

    /// <summary>The fish that is being reeled in, or shown.</summary>
    public Fish? caughtFish { get; private set; }

    public bool isCasting { get; private set; }
    public bool isWaitingForFish { get; private set; }
    public bool isReeling { get; private set; }
    public bool hasBait => baits.Any(bait => bait != null);

    static InGame inGame => InGame.instance;
    static FishingModeUI ui => inGame.fishingModeUI;

    /// <summary>Empties the slot of a bait that has rotted away since it was put on the hook.</summary>
    public void dropExpiredBaits()
    {
        for (int slot = 0; slot < baits.Length; slot++)
        {
            if (baits[slot] is { location: null })
            {
                baits[slot] = null;
                ui.refreshBaitIcons();
            }
        }
    }

    protected override void OnWake()
    {
        chooseWaterQuality();
        for (int i = 0; i < STARTING_FISH_COUNT; i++)
        {
            Node fish = spawnRandomFish().Node;
            fish.Position = fish.Position with { X = Chance.Float(-STARTING_SPREAD, STARTING_SPREAD) };
        }
        prepareToCast();
        ui.castButton.Active = false;
        FishingBaitDialog.showDialog();
        Analytics.Record("fishingMinigame");
    }

    protected override void OnStart() => updateWeather();

    protected override void OnFrame()
    {
        updateWeather();
        dropExpiredBaits();
        if (schoolOfFish is { tile: null })
        {
            schoolOfFish = null;
        }
        bool wasHooked = bitingFish is { isHooked: true };
        updateFish();

        // Before the rod can move: a fish that is struck in the instant it bites has had the bait too.
        if (!wasHooked && bitingFish is { isHooked: true })
        {
            useUpBaits();
        }
        if (isWaitingForFish)
        {
            dragPole();
        }
        if (!isReeling)
        {
            updateBobber(wasHooked);
        }
        showSchool();
        updateQualityTest();
    }

    void updateFish()
    {
        int goneCount = 0;
        for (int i = 0; i < allFish.Count; i++)
        {
            Fish fish = allFish[i];
            if (!fish.update(bitingFish, schoolOfFish))
            {
                allFish.RemoveAt(i--);
                goneCount++;

                // After several escapes the bobber can be so far out that a fish tows it off the edge.
                if (fish == bitingFish)
                {
                    StartRoutine(stopHookingFish(fish));
                }
            }
            else if (fish.mode == Fish.Mode.BITING)
            {
                bitingFish = fish;
            }
        }
        for (int i = 0; i < goneCount && schoolOfFish != null; i++)
        {
            spawnRandomFish();
        }
        ui.schoolGoneLabel.Active = allFish.Count == 0 && schoolOfFish == null;
    }

    Fish spawnRandomFish() => spawnFish(Chance.Pick(fishPrefabs));

    Fish spawnFish(Func<Node> template)
    {
        bool isFromLeft = Chance.Int(0, 2) == 0;
        Fish fish = fishParent.Add(template()).Get<Fish>();
        fish.isFacingRight = isFromLeft;
        fish.fishingMode = this;
        Node area = isFromLeft ? spawningAreaLeft : spawningAreaRight;
        fish.Node.WorldPosition = area.WorldPosition + new Vector3(offset(), offset(), offset());
        fish.Node.Rotation = new Vector3(0, isFromLeft ? 90 : -90, 0);
        allFish.Add(fish);
        return fish;

        static float offset() => Chance.Float(-FISH_SPAWN_RADIUS, FISH_SPAWN_RADIUS);
    }
}
