namespace Tarnwright;

// Pulling the rod back, the bobber's flight to the beach, and the catch.
public sealed partial class FishingMode
{
    public const float WAITING_POLE_X_MIN = -45;
    public const float WAITING_POLE_X_MAX = 13;
    public const float WAITING_POLE_Z_MIN = -20;
    public const float WAITING_POLE_Z_MAX = 30;

    const float PITCH_DEGREES_PER_INCH = 30;
    const float ROLL_DEGREES_PER_INCH = 10;
    const float STRIKE_SECONDS = 0.25f;
    const float FLYING_BOBBER_PITCH = 60;
    const float PULL_SPLASH_SCALE = 2;
    const float FLIGHT_HEIGHT = 5;

    /// <summary>The shape of screen on which a catch is shown at its own size.</summary>
    const float DISPLAY_ASPECT_RATIO = 1.78f;

    /// <summary>How far from its mouth a fish's middle is, as a share of its length.</summary>
    const float MOUTH_TO_MIDDLE = 0.45f;

    /// <summary>What is left between a notice at rest and the reeled-in bobber, as a share of the screen's height.</summary>
    const float NOTICE_CLEARANCE = 0.015f;

    /// <summary>How long the school takes to fade away behind a catch on show, and to come back after it.</summary>
    const float SCHOOL_FADE_SECONDS = 0.4f;

    Vector2? lastTouchPosition;
    Vector3 poleAngle;

    public required Node bobberBeachLocation { get; init; }

    /// <summary>Films the rod, the line and the bobber.</summary>
    public required ModelView tackleView { get; init; }

    /// <summary>Stands side-on before a camera of its own.</summary>
    public required Node caughtFishDisplay { get; init; }

    /// <summary>Takes the size of the fish on display, and carries the rays behind it.</summary>
    public required Node fishSizer { get; init; }

    /// <summary>Fades the fish in the water, which clear away while a catch is on show.</summary>
    public required Group school { get; init; }

    void dragPole()
    {
        if (!TouchInput.isTouching)
        {
            lastTouchPosition = null;
            return;
        }
        if (lastTouchPosition is { } last && last != TouchInput.position)
        {
            Vector2 inches = (TouchInput.position - last) / MobileDevice.dotsPerInch;
            float pitch = poleAngle.X + PITCH_DEGREES_PER_INCH * inches.Y;
            float roll = poleAngle.Z - ROLL_DEGREES_PER_INCH * inches.X;
            poleAngle.X = Math.Clamp(pitch, CAST_START_POLE_ROTATION, WAITING_POLE_X_MAX);
            poleAngle.Z = Math.Clamp(roll, WAITING_POLE_Z_MIN, WAITING_POLE_Z_MAX);
            fishingPole.Rotation = poleAngle;
            if (poleAngle.X < WAITING_POLE_X_MIN)
            {
                StartRoutine(reelIn());
            }
        }
        lastTouchPosition = TouchInput.position;
    }

    IEnumerable<Wait> reelIn()
    {
        ui.reelInstructions.Active = false;
        isReeling = true;
        isWaitingForFish = false;
        yield return Wait.Frame;

        if (bitingFish?.tryReelIn() == true)
        {
            (caughtFish, bitingFish) = (bitingFish, null);
            caughtFish.Node.SetParent(hook, keepWorldPosition: true);
        }
        clearBitingFish();

        Tween.Rotate(fishingPole, raisedPole, STRIKE_SECONDS, Ease.InQuad);
        fishingLine.sagAmplitude = fishingLine.swayMultiplier = 0;
        StartRoutine(setLineTension(isTight: false));
        bobber.Rotation = new Vector3(FLYING_BOBBER_PITCH, 0, 0);
        playBobberLandSplash(PULL_SPLASH_SCALE, playSound: false);
        Sound.play("Fishing Bobber Pull Splash");
        yield return Wait.For(flyToBeach());

        if (caughtFish != null)
        {
            land(caughtFish);
        }
        yield return Wait.Frame;

        ui.showButtons(true);
        isReeling = false;
    }

    IEnumerable<Wait> flyToBeach()
    {
        Vector3 start = bobber.WorldPosition, end = landingSpot();
        for (float fraction = 0; fraction < 1;)
        {
            fraction = Math.Min(1, fraction + Time.Delta);
            caughtFish?.Node.Rotation = new Vector3(Common.pulsateBetween(-60, -120, speed: 20), -90, 0);
            Vector3 arc = Vector3.UnitY * FLIGHT_HEIGHT * 4 * fraction * (1 - fraction);
            bobber.WorldPosition = Vector3.Lerp(start, end, fraction) + arc;
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Where the reeled-in bobber comes to hang: at the beach spot, or as far straight below it as keeps the bobber clear
    /// of where a notice rests, as the catch's notice comes in over it. On a small screen the banner stands lower.
    /// </summary>
    Vector3 landingSpot()
    {
        Vector3 spot = bobberBeachLocation.WorldPosition;
        float highest = Message.restingLowerEdge - NOTICE_CLEARANCE * tackleView.Node.WorldRect.Height;
        float rise = bobberTopOnScreen(spot) - highest;
        if (rise <= 0)
        {
            return spot;
        }
        Vector2 onScreen = tackleView.PointOf(spot);
        Ray sight = tackleView.RayAt(onScreen with { Y = onScreen.Y - rise });
        return sight.PointAt((spot.Z - sight.Origin.Z) / sight.Direction.Z);
    }

    /// <summary>
    /// The height on the screen of the bobber's topmost point, were it at this spot and upright, as it stands once
    /// ashore: it rocks only a little from there.
    /// </summary>
    float bobberTopOnScreen(Vector3 spot)
    {
        Node tackle = bobber.Parent!;
        Matrix4x4 upright = Matrix4x4.CreateTranslation(tackle.ToLocal(spot)) * tackle.WorldMatrix;
        float top = float.NegativeInfinity;
        foreach (Vertex corner in bobber.Get<MeshRenderer>().Mesh.Vertices)
        {
            top = Math.Max(top, tackleView.PointOf(Vector3.Transform(corner.Position, upright)).Y);
        }
        return top;
    }

    void land(Fish fish)
    {
        allFish.Remove(fish);
        display(fish);
        ui.setCaughtFish(fish);
        if (fish.itemType != null)
        {
            keep(fish, fish.itemType);
        }
        if (schoolOfFish?.deplete(1) == true)
        {
            schoolOfFish = null;
            inGame.setDestinationSprite(null);
        }
        baitsForCaughtFish.ForEach(baitId => recordCatch(baitId, fish.type));
    }

    /// <summary>Nothing swims behind a catch on show, whose rays would frame it.</summary>
    void showSchool()
    {
        float step = Time.Delta / SCHOOL_FADE_SECONDS;
        school.Alpha = Math.Clamp(school.Alpha + (fishSizer.Active ? -step : step), 0, 1);
    }

    void display(Fish fish)
    {
        fish.Node.SetParent(caughtFishDisplay);
        fish.Node.Rotation = Vector3.Zero;
        fish.Node.Scale *= MobileDevice.aspectRatio / DISPLAY_ASPECT_RATIO;
        fish.animator.SetTrigger(FishRig.FLOP);
        fish.trunk.Mesh = fish.closeUpTrunk;

        // Seen from the side, the fish's length lies along x.
        Vector3 size = fish.modelSize * fish.Node.Scale;
        fishSizer.Scale = new Vector3(size.Z, size.Y, size.X);
        fishSizer.Active = true;
        fish.Node.Position = new Vector3(0, 0, MOUTH_TO_MIDDLE * fishSizer.Scale.X);
    }

    static void keep(Fish fish, ItemType itemType)
    {
        string weight = fish.weight.ToString(JSON.usCulture);
        Item item = Item.create(itemType, inGame.player.tile, weight);
        inGame.createMeter.tryAddingItemToInventory(item, shouldShowMessage: true);

        Stat.adjust(StatType.CREATE_ITEM, (int)itemType.id, 1);
        Stat.adjust(StatType.CREATE_ITEM, (int)ItemType.find("Raw Fish")!.id, 1);
        Stat.adjust(StatType.FISH_CAUGHT_POLE, (int)fish.type, 1);
        Stat.setValue(StatType.FISH_LARGEST_CAUGHT, fish.weight, (int)fish.type, true);
        Analytics.Record(
            "fishCaught", new Dictionary<string, object> { ["type"] = itemType.name, ["weight"] = weight });
    }
}
