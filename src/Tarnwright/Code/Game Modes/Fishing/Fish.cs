namespace Tarnwright;

/// <summary>A fish that swims across the fishing scene, may notice the hook, and is hooked on reaching it.</summary>
public sealed partial class Fish : Component
{
    public const float MIN_SCALE = 0.25f;
    public const float MAX_SCALE = 2;
    public const float MIN_SPEED = 1;
    public const float MAX_SPEED = 4;
    public const int MIN_WEIGHT = 4;
    public const int MAX_WEIGHT = 32;
    public const float BITE_CHECK_FREQUENCY = 1;

    const float BASE_CHANCE = 1;
    const float LIKED_BAIT_CHANCE = 5;

    /// <summary>The cosine of the widest angle from its heading at which a fish sees the hook.</summary>
    const float FIELD_OF_VIEW = 0.25f;

    const float BITE_SPEED_FACTOR = 2;
    const float WATER_HALF_WIDTH = 33;
    const float LONGEST_HOOK_SECONDS = 5;
    const float HOOK_SECONDS_LOST_PER_OUNCE = 0.05f;
    const float TOUCHING_DISTANCE = 0.00001f;

    readonly GameTimer biteCheckTimer = new(BITE_CHECK_FREQUENCY);
    FishDefinition? definition;

    public enum Mode
    {
        SWIMMING = 0,
        BITING = 1,
        CAUGHT = 2,
    }

    public required Type type { get; init; }
    public required Animator animator { get; init; }

    /// <summary>The model's width, height and length before it is scaled. Its origin is its mouth.</summary>
    public required Vector3 modelSize { get; init; }

    public required MeshRenderer trunk { get; init; }

    /// <summary>A finer skin for the trunk, whose facets would show on display.</summary>
    public required Mesh closeUpTrunk { get; init; }

    public FishingMode fishingMode { get; set; } = null!;
    public ItemType? itemType { get; private set; }

    /// <summary>In ounces.</summary>
    public int weight { get; private set; }

    public float speed { get; private set; }
    public bool isFacingRight { get; set; } = true;
    public Mode mode { get; private set; }
    public bool isHooked { get; private set; }
    public float hookedTime { get; private set; }

    /// <summary>In percent, at each bite test.</summary>
    public float chanceToBite { get; private set; } = BASE_CHANCE;

    public float timeSinceHook => Time.Real - hookedTime;

    /// <summary>How long the fish stays on the hook: the heavier it is, the sooner it tears free.</summary>
    public float maxHookTime => LONGEST_HOOK_SECONDS - HOOK_SECONDS_LOST_PER_OUNCE * weight;

    public string localizedName => itemType?.localizedNameNoBreaks ?? itemTypeNames[(int)type];
    public Vector3 forward => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, Node.WorldMatrix));

    float distanceFromHook => Vector3.Distance(fishingMode.hook.WorldPosition, Node.WorldPosition);

    Vector3 vectorToHook => distanceFromHook > TOUCHING_DISTANCE
        ? Vector3.Normalize(fishingMode.hook.WorldPosition - Node.WorldPosition)
        : Vector3.Zero;

    /// <summary>Weighs the baits now on the hook; false when there are none.</summary>
    public bool calculateChanceToBite()
    {
        Item[] offered = [.. fishingMode.baits.OfType<Item>()];
        List<ItemType?> pending = [.. definition?.baits ?? []];
        int liked = offered.Count(bait => pending.Remove(bait.type));
        chanceToBite = offered.Length > 0 ? BASE_CHANCE + liked * LIKED_BAIT_CHANCE : 0;
        return offered.Length > 0;
    }

    /// <summary>The per-frame step. False when the fish has swum out of the scene and is gone.</summary>
    public bool update(Fish? bitingFish, Item? schoolOfFish)
    {
        if (mode == Mode.SWIMMING)
        {
            Node.WorldPosition += forward * speed * Time.Delta;
            if (bitingFish == null && schoolOfFish != null && fishingMode.isWaitingForFish && biteCheckTimer.isExpired)
            {
                considerBiting();
            }
        }
        else if (mode == Mode.BITING && !isHooked)
        {
            swimToHook();
        }
        if (isHooked)
        {
            Node.WorldPosition = fishingMode.hook.WorldPosition;
        }
        animator.SetTrigger(isHooked ? FishRig.THRASH : FishRig.SWIM);

        if (Math.Abs(Node.Position.X) > WATER_HALF_WIDTH)
        {
            Node.Destroy();
            return false;
        }
        return true;
    }

    /// <summary>Catches the fish if it is still on the hook.</summary>
    public bool tryReelIn()
    {
        if (isHooked && timeSinceHook < maxHookTime)
        {
            mode = Mode.CAUGHT;
        }
        return mode == Mode.CAUGHT;
    }

    public void release()
    {
        mode = Mode.SWIMMING;
        isHooked = false;
    }

    protected override void OnWake()
    {
        // One draw for all three, so that a large fish is also heavy and fast.
        float size = Math.Clamp(Common.getRandomBellCurveValue(2), 0, 1);
        weight = (int)Common.round(float.Lerp(MIN_WEIGHT, MAX_WEIGHT, size));
        speed = float.Lerp(MIN_SPEED, MAX_SPEED, size);
        Node.Scaled(float.Lerp(MIN_SCALE, MAX_SCALE, size));

        // Small fish beat their tails faster, which also keeps the school from swimming in step.
        animator.Speed = float.Lerp(1.5f, 0.7f, size);

        definition = FishDefinition.find(type);
        string name = itemTypeNames[(int)type];
        itemType = ItemType.find(name);
        if (itemType == null)
        {
            Log.Warning($"Couldn't find fish ItemType for type: {type}, name {name}");
        }
    }

    protected override void OnStart() => calculateChanceToBite();

    void considerBiting()
    {
        if (Vector3.Dot(vectorToHook, forward) > FIELD_OF_VIEW && Chance.Float(0, 100) < chanceToBite)
        {
            mode = Mode.BITING;
            Log.Info("Fish is switching to BITING");
        }
        biteCheckTimer.reset();
    }

    void swimToHook()
    {
        float step = Time.Delta * speed * BITE_SPEED_FACTOR;
        if (distanceFromHook < step)
        {
            isHooked = true;
            hookedTime = Time.Real;
        }
        else
        {
            Node.WorldPosition += vectorToHook * step;
        }
    }
}
