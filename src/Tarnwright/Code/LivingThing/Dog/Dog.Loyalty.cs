namespace Tarnwright;

// What the dog needs, and how much it will do in return.
public sealed partial class Dog
{
    public const int STARTING_NUTRITION = 50;
    public const int MAX_NUTRITION = 100;
    public const float MAX_LOYALTY = 100;

    /// <summary>All of it in a day.</summary>
    public const float LOYALTY_LOWER_PER_TICK = -MAX_LOYALTY / InGame.TIME_UNITS_PER_DAY;

    const float LOYALTY_PER_FEEDING = 3;
    const int NUTRITION_PER_FILLING = 2;
    const int FORAGED_NUTRITION = 3;
    const int CREATURE_BITE = -25;
    const float COWED_SECONDS = 10;

    /// <summary>A dog saved while being petted follows when it is at least this loyal.</summary>
    const float PETTED_FOLLOWER_LOYALTY = 10;

    /// <summary>While it runs the dog barks at nothing, and it runs from the dog's creation too.</summary>
    readonly GameTimer attackedByCreatureTimer = new(COWED_SECONDS);

    public int nutrition
    {
        get;
        private set => field = Math.Clamp(value, 0, MAX_NUTRITION);
    }

    public float loyalty
    {
        get;
        private set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MAX_LOYALTY);
    }

    static DogStatusUI panel => InGame.instance.ui.dogStatusUI;
    static DogModeLoyalty followingDml => DogModeLoyalty.find(Mode.FOLLOWING);

    bool isAbandoned => Common.approximately(loyalty, 0);

    public void passTime()
    {
        if (InGame.instance.gameTime % HUNGER_TICK_FREQUENCY == 0)
        {
            bool fendsForItself = objective == Mode.WILD && nutrition <= STARTING_NUTRITION;
            adjustHunger(!fendsForItself ? -1 : isAbandoned ? FORAGED_NUTRITION : 0);
        }
        adjustLoyalty(LOYALTY_LOWER_PER_TICK);
    }

    public void adjustHunger(int amount) => nutrition += amount;

    public void adjustLoyalty(float amount)
    {
        loyalty += amount;
        if (amount > 0)
        {
            panel.showHearts();
        }
    }

    /// <summary>The caller uses the item up.</summary>
    public void feed(Item item)
    {
        adjustLoyalty(LOYALTY_PER_FEEDING);
        adjustHunger(NUTRITION_PER_FILLING * item.type.filling);
        Stat.adjust(StatType.DOG_FEEDINGS, 1);
        panel.showModeMenu();
        Tutorial.show("dog2");
    }

    public void sustainCreatureAttack()
    {
        adjustHunger(CREATURE_BITE);
        adjustLoyalty(CREATURE_BITE);
        Sound.play("Dog Hurt");
        attackedByCreatureTimer.reset();
    }

    /// <summary>What a stored objective becomes, which in a damaged save may be any number.</summary>
    Mode soundObjective(Mode stored) => stored switch
    {
        _ when isAbandoned || !DogModeLoyalty.indexesByMode.ContainsKey(stored) => Mode.WILD,
        Mode.PETTING => loyalty >= PETTED_FOLLOWER_LOYALTY ? Mode.FOLLOWING : Mode.WILD,
        _ => stored,
    };

    void matchObjectiveToLoyalty()
    {
        bool wouldFollow = loyalty >= followingDml.requiredLoyalty;
        if (objective == Mode.WILD && wouldFollow)
        {
            objective = Mode.FOLLOWING;
            panel.setIcon();
        }
        else if (loyalty < DogModeLoyalty.find(objective).requiredLoyalty)
        {
            objective = wouldFollow ? Mode.FOLLOWING : Mode.WILD;
            panel.setIcon();
            Tutorial.show("dog3");
        }
    }
}
