/*
 * Plays a walker's idle and movement sounds through its audio source, with the clips named by keys
 * that subclasses override. initSounds starts the idle timer and playIdleSound restarts it after
 * each sound. playMovementSounds runs on each movement step and compares the walking state and
 * terrain with the previous ones.
 */
namespace Tarnwright;

// An empty key means that the walker has no such sound.
public abstract partial class LivingThing
{
    GameTimer? idleSoundTimer;

    public required AudioSource audioSource { get; init; }

    protected virtual string idleSoundDataKey => "";
    protected virtual string walkSoundDataKey => "";
    protected virtual string waterWalkSoundDataKey => "";
    protected virtual string stopSoundDataKey => "";
    protected virtual string waterStopSoundDataKey => "";
    protected virtual float idleSoundTimerMin => 1;
    protected virtual float idleSoundTimerMax => 5;

    /// <summary>Whether the walker was walking when its movement sounds were last chosen.</summary>
    protected bool lastIsWalking { get; private set; }

    public void playSound(string clipKey)
    {
        if (clipKey.Length > 0)
        {
            playSound(SoundData.find(clipKey));
        }
    }

    public void playSound(SoundData? data) => Sound.play(data, 1, audioSource);

    protected void initSounds()
    {
        // Without an idle key the timer stays null, and playIdleSound then does nothing.
        if (idleSoundDataKey.Length > 0)
        {
            resetIdleSoundTimer();
        }
    }

    protected void playIdleSound()
    {
        if (idleSoundTimer is { isExpired: true })
        {
            playSound(idleSoundDataKey);
            resetIdleSoundTimer();
        }
    }

    void resetIdleSoundTimer() => idleSoundTimer = new GameTimer(Common.random(idleSoundTimerMin, idleSoundTimerMax));

    void playMovementSounds()
    {
        // updateMovement calls this before updateTiles, so after a crossing tile and lastTile
        // differ for one call, and the new terrain's sound starts once instead of on every frame.
        if (isWalking && (!lastIsWalking || tile.terrain != lastTile?.terrain))
        {
            if (lastTile != null && lastTile.isDry != tile.isDry)
            {
                playSound("Water Enter");
            }
            playSound(tile.isDry ? walkSoundDataKey : waterWalkSoundDataKey);
        }
        else if (!isWalking && lastIsWalking)
        {
            playSound(tile.isDry ? stopSoundDataKey : waterStopSoundDataKey);
        }
        lastIsWalking = isWalking;
    }
}
