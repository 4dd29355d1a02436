/*
 * Carries an attack from choosing the prey to the creature's escape. checkNextPathGoal calls
 * findPreyAtHand at a step and starts attack as a routine, which plays the strike, waits, then
 * wounds and retreats. Since hiding can cut in during the wait, mode is checked again before the
 * blow lands.
 */
namespace Tarnwright;

public sealed partial class Creature
{
    public const float ATTACK_TIME = 0.75f;

    const int WOUND = -25;
    const int ATTACK_CLIPS = 2;
    const int RETREAT_DISTANCE = 30;

    LivingThing? findPreyAtHand()
    {
        if (dog != null && tile.hexDistanceToTile(dog.tile) <= 1)
        {
            return dog;
        }
        // The dog comes before the player, and a boar is considered only when neither will do.
        return tile.hexDistanceToTile(player.tile) <= 1 && !player.isSafeFromCreature ? player : tile.animalNearTile;
    }

    IEnumerable<Wait> attack(LivingThing prey)
    {
        Tile attackedTile = prey.tile;
        // Leaving NORMAL keeps checkNextPathGoal from starting a second attack during this one.
        mode = Mode.ATTACKING;
        stopMovement();
        yield return Wait.Frame;

        faceTile(attackedTile);
        anim.SetTrigger($"Attack{Common.random(1, ATTACK_CLIPS)}");
        playSound("Creature Attack");
        yield return Wait.Seconds(atClockSpeed(ATTACK_TIME));

        // The dawn may have sent it underground in the meantime.
        if (!isGoingOrGone)
        {
            // A boar that died during the wait is left alone, as kill returns at once for it.
            wound(prey);
            retreat();
        }
    }

    void wound(LivingThing prey)
    {
        if (prey is Animal boar)
        {
            boar.kill(isInTrap: false, isByCreature: true);
            return;
        }
        if (prey is Dog bitten)
        {
            bitten.sustainCreatureAttack();
        }
        else
        {
            player.injury("Creature Attack", WOUND);
        }
        moveTimer.forceExpire();
    }

    void retreat()
    {
        // OnEnabled calls this for a retreat already under way, which then keeps its path.
        if (mode == Mode.RETREATING && movePath != null)
        {
            startMoveAnimation();
            return;
        }
        mode = Mode.RETREATING;
        follow(findFlightPath(RETREAT_DISTANCE));
        if (movePath == null)
        {
            // With no path to flee along, it goes to ground here instead of in reachedPathEnd.
            InGame.instance.startRoutine(hide());
        }
    }
}
