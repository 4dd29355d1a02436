/*
 * Makes the dog bark at a calm boar, the creature or, while wild, the player within four tiles.
 * Each check returns true only if a bark has started, so callers can chain them and stop at the
 * first. tryToBark parks moveTimer, and the bark routine expires it at its end, which lets
 * updateAI put mode back to objective.
 */
namespace Tarnwright;

public sealed partial class Dog
{
    const int BARKING_DISTANCE = 4;
    const float BARK_SECONDS = 0.5f;
    const float STARE_SECONDS = 8;

    /// <summary>Holds the next decision back until a bark lets it go.</summary>
    const float UNTIL_FURTHER_NOTICE = 999;

    bool checkForBarkingAtBoar() =>
        Animal.all.Find(boar => boar.mood == Animal.Mood.NORMAL && isInEarshot(boar)) is { } boar
        && tryToBark(Mode.BARKING, barkAtBoarOrCreature(boar));

    /// <summary>
    /// A null animal tells the routine to bark at the creature.
    /// </summary>
    bool checkForBarkingAtCreature() =>
        creature != null && isInEarshot(creature) && tryToBark(Mode.BARKING, barkAtBoarOrCreature(null));

    bool checkForBarkingAtPlayer() =>
        objective == Mode.WILD && isInEarshot(player) && tryToBark(Mode.BARKING_AT_PLAYER, barkAtPlayer());

    bool isInEarshot(LivingThing other) => tile.hexDistanceToTile(other.tile) <= BARKING_DISTANCE;

    bool tryToBark(Mode barking, IEnumerable<Wait> bark)
    {
        // Refuses to restart a bark of the same kind, or to bark while attackedByCreatureTimer is
        // still running.
        if (mode == barking || !attackedByCreatureTimer.isExpired)
        {
            return false;
        }
        mode = barking;
        moveTimer.startTimer(UNTIL_FURTHER_NOTICE);
        InGame.instance.startRoutine(bark);
        return true;
    }

    IEnumerable<Wait> barkAtBoarOrCreature(Animal? animal)
    {
        yield return Wait.Frame;

        barkToward(animal?.tile ?? creature!.tile);
        if (isCarrying)
        {
            dropStick();
        }
        yield return Wait.Seconds(BARK_SECONDS);

        // With canBite false the boar cannot charge, only flee. For the creature this does
        // nothing.
        animal?.scare(canBite: false);
        moveTimer.forceExpire();
    }

    IEnumerable<Wait> barkAtPlayer()
    {
        yield return Wait.Frame;

        barkToward(player.tile);
        yield return Wait.Seconds(BARK_SECONDS);

        InGame.instance.startRoutine(markDogSeen());
        anim.SetTrigger("Idle");
        // The timer stays parked through the stare, so the dog wanders off only after about 8.5
        // seconds in all.
        yield return Wait.Seconds(STARE_SECONDS);

        moveTimer.forceExpire();
    }

    void barkToward(Tile target)
    {
        faceTile(target);
        anim.SetTrigger("Bark");
        playSound("Dog Bark Aggressive");
    }
}
