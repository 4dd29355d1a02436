namespace Tarnwright;

// The commands of the dog panel.
public sealed partial class Dog
{
    public required Func<Node> dogPettingModePrefab { get; init; }

    /// <summary>The petting scene, while there is one.</summary>
    public DogPetting? dogPettingMode { get; set; }

    /// <summary>Whether the dog is near enough to be fed, petted or told to stay.</summary>
    public bool isWithinReach => tile.distanceToTile(player.tile) <= 1;

    public void setDogObjective(Mode newObjective)
    {
        if (newObjective == objective)
        {
            panel.closeModeMenu(doPlaySound: true);
            return;
        }
        if (newObjective is Mode.STAYING or Mode.PETTING && !checkIsAtHand())
        {
            return;
        }
        if (newObjective == Mode.PETTING)
        {
            startPettingMode();
            return;
        }
        objective = newObjective;
        obey();
        panel.setIcon();
    }

    void obey()
    {
        switch (objective)
        {
            case Mode.FOLLOWING:
                Sound.play("Dog Summon");
                stopMovement();
                moveTimer.forceExpire();
                break;
            case Mode.FETCHING:
                playSound("Dog Bark Random");
                stopMovement();
                if (mode == Mode.SLEEPING)
                {
                    moveTimer.forceExpire();
                }
                break;
            case Mode.STAYING:
                stopMovement();
                playSound("Dog Whine Sequence");
                Sound.play(player.avatarType.dogStaySound);
                mode = Mode.STAYING;
                anim.SetTrigger(idleAnimation);
                break;
        }
    }

    /// <summary>Tells the player why not, when the dog is out of reach or in the water.</summary>
    bool checkIsAtHand()
    {
        if (isWithinReach && tile.isDry)
        {
            return true;
        }
        Message.show(Localize.text(isWithinReach ? "The dog must be on dry land." : "The dog is too far away."));
        return false;
    }

    void startPettingMode()
    {
        if (dogPettingMode == null)
        {
            Sound.play("Button");
            dogPettingMode = InGame.instance.openDogPettingMode(dogPettingModePrefab());
            mode = Mode.PETTING;
        }
    }
}
