/*
 * Carries out one bow shot as a routine: the arrow flies, the hit is rolled, the arrow is spent,
 * the skill grows and the player sets off for the target's tile. shootBow starts shoot, which
 * waits for flyArrow before it decides anything, so the animal may move or die in the meantime.
 */
namespace Tarnwright;

public sealed partial class InGame
{
    const float BOW_HEIGHT = 60;
    const float ARROW_SECONDS_PER_PIXEL = 0.0005f;

    /// <summary>The arrow in flight.</summary>
    public required Node arrow { get; init; }

    public void shootBow()
    {
        if (player.selectedAnimal is { } target)
        {
            Sound.play("Bow Shoot");
            startRoutine(shoot(target));
        }
    }

    /// <summary>Practice teaches less and less, and at last nothing.</summary>
    static int bowSkillGain(int skill) => skill switch
    {
        <= 40 => 5,
        <= 60 => 3,
        < 75 => 1,
        _ => 0,
    };

    IEnumerable<Wait> shoot(Animal target)
    {
        // Kept from the moment of the shot: the flight, the fallen arrow and the player's walk all
        // use this tile, wherever the animal goes.
        Tile targetTile = target.tile;
        yield return Wait.For(flyArrow(player.position.XY + new Vector2(0, BOW_HEIGHT), targetTile.Node.XY));

        // With a skill of 40, rolls below 40 hit. The animal must also be alive still and on the
        // tile that was aimed at, or the shot counts as a miss.
        if (Common.random(0, 99) < player.bowSkill && target.isAlive && target.tile == targetTile)
        {
            target.kill(isInTrap: false, isByCreature: false);
        }
        else
        {
            Message.show(Localize.text("Missed"));
            target.scare(canBite: true);
        }
        spendArrow(targetTile);
        player.updateCanHunt();
        // Hits and misses both teach, and only after the roll, so a shot is judged by the old
        // skill. A skill of 40 rises to 45, one of 74 to 75, where the gains end.
        if (bowSkillGain(player.bowSkill) is > 0 and var gain)
        {
            player.adjustBowSkill(gain);
        }
        tryMoveToTile(targetTile, doIgnoreAnimal: true);
        Tutorial.show("boarHunt2");
    }

    IEnumerable<Wait> flyArrow(Vector2 start, Vector2 end)
    {
        // A flight of 1000 pixels takes half a second. At zero distance the loop below is skipped,
        // so nothing is divided by zero.
        float duration = Vector2.Distance(start, end) * ARROW_SECONDS_PER_PIXEL;
        // Turned and placed before it is made active, so that it appears at the bow and not where
        // the last flight ended.
        arrow.Turned(Common.angleFromPoint(start, end)).XY = start;
        yield return Wait.Frame;

        arrow.Active = true;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            arrow.XY = Vector2.Lerp(start, end, elapsed / duration);
            yield return Wait.Frame;
        }
        arrow.Active = false;
    }

    /// <summary>An arrow that is not worn out lies where it fell, to be picked up again.</summary>
    void spendArrow(Tile landing)
    {
        if (player.getItem(ItemType.find("Arrow"), player.containerItems) is not { } shot)
        {
            Log.Warning("Could not find arrow to deplete.");
        }
        else if (!shot.deplete(1))
        {
            shot.setLocation(landing);
        }
    }
}
