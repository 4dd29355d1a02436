/*
 * Runs the close-up in which the player strokes the dog. Each frame compares the touch position
 * with that of the frame before and goes to either stroke or rest, which drive the animation,
 * hearts and sounds. DogPettingTarget supplies the zone under the pointer and its animation
 * trigger, and the dog in InGame receives the loyalty. Light and rain are copied from the running
 * game in the same frame loop.
 */
namespace Tarnwright;

/// <summary>The dog in close-up. Stroking it wins loyalty, and stopping earns a whine.</summary>
public sealed class DogPetting : Component
{
    public const float LOYALTY_PER_SECOND = 6;

    const float WHINE_DELAY = 1;
    const float TOUCH_RANGE = 10;

    /// <summary>The share of white light that is left at night, so that the dog's face can still be read.</summary>
    const float MOONLIGHT = 0.6f;

    static readonly string[] triggers = ["Body", "Head"];

    readonly GameTimer stopPettingTimer = new(WHINE_DELAY);
    Vector2 lastTouchPosition = TouchInput.position;
    int lastDragDirection;
    bool didWhine;

    public required ModelView view { get; init; }
    public required Graphic backdrop { get; init; }
    public required Light worldLight { get; init; }

    /// <summary>The light on the dog's shaded side at noon.</summary>
    public required Color ambientLight { get; init; }

    public required Animator anim { get; init; }
    public required ParticleEmitter heartParticles { get; init; }

    /// <summary>
    /// Just above the head. The hearts rise from there, not from the fur under the hand, so that they never cover the
    /// dog's eyes and nose.
    /// </summary>
    public required Node crown { get; init; }
    public required ParticleEmitter[] rainParticles { get; init; }

    public bool isPetting { get; private set; }

    protected override void OnWake() => Sound.play("Dog Idle");

    protected override void OnStart() => showWeather();

    protected override void OnFrame()
    {
        if (InGame.instance.dog is not { } dog)
        {
            return;
        }
        showWeather();
        Vector2 drag = TouchInput.position - lastTouchPosition;
        bool wasPetting = isPetting;
        // Petting needs a touch that moved since the last frame, over a zone of the dog. A finger
        // held still therefore counts as resting.
        isPetting = TouchInput.isTouching && drag != Vector2.Zero && DogPettingTarget.current != null;
        if (isPetting)
        {
            stroke(drag, isBeginning: !wasPetting);
            // Scaled by the frame time, so the gain does not depend on the frame rate: half a
            // second of stroking adds 3.
            dog.adjustLoyalty(LOYALTY_PER_SECOND * Time.Delta);
        }
        else
        {
            rest(isBeginning: wasPetting);
        }
        // Stored after the drag has been used; any earlier and the drag would come out as zero.
        lastTouchPosition = TouchInput.position;
        InGame.instance.dogPettingModeHeartMeter.Fill = dog.loyalty / Dog.MAX_LOYALTY;
    }

    protected override void OnDestroyed() => Sound.play("Dog Sleep");

    void showWeather()
    {
        worldLight.Color = InGame.instance.daylightColor;
        // The backdrop gets a quarter of the lift that the dog gets, so the dog stands out at
        // night. For a daylight channel of 0.2, the backdrop's becomes 0.2 + 0.8 * 0.15 = 0.32,
        // and the factor on the ambient light 0.2 + 0.8 * 0.6 = 0.68.
        backdrop.Color = Color.Lerp(worldLight.Color, Color.White, MOONLIGHT / 4);
        view.Ambient = ambientLight * Color.Lerp(worldLight.Color, Color.White, MOONLIGHT);
        foreach (ParticleEmitter rain in rainParticles)
        {
            rain.IsEmitting = InGame.instance.storm.shouldRain;
        }
    }

    void stroke(Vector2 drag, bool isBeginning)
    {
        setTrigger(DogPettingTarget.current!.animTriggerName);
        if (view.Cast(view.RayAt(TouchInput.position), TOUCH_RANGE) is { Point: var point })
        {
            Vector2 touched = heartParticles.Node.ToLocal(view.PointOf(point));
            Vector2 aboveHead = heartParticles.Node.ToLocal(view.PointOf(crown.WorldPosition));
            // The hearts follow the hand sideways, while half the area's height is added so that
            // its lower edge rests on the crown. If the ray misses the dog, the area stays where
            // it was.
            heartParticles.AreaCenter = new Vector2(touched.X, aboveHead.Y + heartParticles.Area.Y / 2);
        }
        heartParticles.IsEmitting = true;

        // The longer axis decides, and a tie goes to the vertical one, whose sign is flipped. A
        // drag of (-5, 2) gives -1 and one of (3, -8) gives 1.
        int direction = Common.sign(Math.Abs(drag.X) > Math.Abs(drag.Y) ? drag.X : -drag.Y);
        // Plays once per stroke and again at each change of direction, instead of on every frame.
        if (isBeginning || direction != lastDragDirection)
        {
            Sound.play(FormattableString.Invariant($"Dog Pet {direction}"));
        }
        lastDragDirection = direction;
    }

    void rest(bool isBeginning)
    {
        lastDragDirection = 0;
        // The first frame of rest starts the countdown to the whine, and later frames wait for it.
        // As didWhine starts out false, a dog that has not been stroked yet whines once too.
        if (isBeginning)
        {
            stopPettingTimer.reset();
            didWhine = false;
            heartParticles.IsEmitting = false;
            Sound.play("Dog Pet Stop");
        }
        else if (!didWhine && stopPettingTimer.isExpired)
        {
            Sound.play("Dog Whine Sequence");
            setTrigger("Body");
            didWhine = true;
        }
    }

    void setTrigger(string name)
    {
        // Clears both triggers first, so that one still pending from an earlier stroke cannot play
        // after the new one.
        Array.ForEach(triggers, anim.ResetTrigger);
        anim.SetTrigger(name);
    }
}
