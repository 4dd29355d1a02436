/*
 * Gives each fish its own countdown, set in init and matched to the fish by index. Each frame, a
 * fish whose countdown has expired jumps with its sounds and gets a new random wait, so the school
 * doesn't leap in step. The countdowns stand still while the component is disabled.
 */
namespace Tarnwright;

/// <summary>A school in the shallows, whose fish jump now and then.</summary>
public sealed class SchoolOfFishScript : TileItemScript
{
    const float MIN_JUMP_SECONDS = 3;
    const float MAX_JUMP_SECONDS = 6;
    const float MIN_PITCH = 0.5f;
    const float MAX_PITCH = 1.5f;

    /// <summary>
    /// Empty until init, so the enable, disable and frame handlers have nothing to loop over before
    /// then.
    /// </summary>
    GameTimer[] timers = [];

    public required IReadOnlyList<JumpingFish> animators { get; init; }
    public required AudioSource jumpSound { get; init; }
    public required AudioSource landSound { get; init; }

    static float nextJumpSeconds() => Chance.Float(MIN_JUMP_SECONDS, MAX_JUMP_SECONDS);

    public override void init(Tile tile, Item item)
    {
        base.init(tile, item);
        // Timers made while the component isn't running start paused, and OnEnabled releases them.
        timers = [.. animators.Select(_ => new GameTimer(nextJumpSeconds()) { isPaused = !IsRunning })];
    }

    /// <summary>With a spear or a net the player has a choice, which the crafting options offer.</summary>
    public override void touchObstacleItemInWorld(bool isIconTouch)
    {
        PlayerCharacter player = InGame.instance.player;
        // Only a pole without spear or net leaves a single way to fish, so the menu is skipped.
        if (player.hasItemOfType("Fishing Pole") && !player.hasItemOfType("Spear") && !player.hasItemOfType("Net"))
        {
            InGame.instance.startFishingMode();
        }
        else
        {
            base.touchObstacleItemInWorld(isIconTouch);
        }
    }

    protected override void OnEnabled() => Array.ForEach(timers, timer => timer.isPaused = false);

    protected override void OnDisabled() => Array.ForEach(timers, timer => timer.isPaused = true);

    protected override void OnFrame()
    {
        for (int i = 0; i < timers.Length; i++)
        {
            if (timers[i].isExpired)
            {
                animators[i].jump();
                jumpSound.Pitch = Chance.Float(MIN_PITCH, MAX_PITCH);
                jumpSound.Play();
                // Delayed by the length of the jump, to sound with the splash of landing.
                landSound.PlayDelayed(JumpingFish.JUMP_SECONDS);
                timers[i].startTimer(nextJumpSeconds());
            }
        }
    }
}
