/*
 * Flies a flock of gulls, each steering by a heading that bends gradually towards a goal tile.
 * populate fills the shared list, updateAll steps each gull in it, and cleanup destroys the nodes
 * and empties the list. A gull's first active update places it and picks a goal; later ones switch
 * between roaming and hiding, cry when the timer runs out, and fly. Roaming gulls pick a new goal
 * on nearing the old one, while hiding gulls keep their corner.
 */
namespace Tarnwright;

/// <summary>A gull that wheels over the island from goal to goal, and waits out night and rain at a corner.</summary>
public sealed class Seagull : Component
{
    public const int SEAGULL_COUNT = 5;
    public const float MAX_TURN_DEGREES = 1;
    public const float FLIGHT_SPEED = 100;

    /// <summary>Multiplies both the flight speed and the eagerness to turn.</summary>
    const float BRISKNESS = 2;

    const int GOAL_SPACING = 30;
    const float ARRIVAL_DISTANCE = 300;
    const float FIRST_CRY_SECONDS = 5;
    const float MIN_CRY_SECONDS = 3, MAX_CRY_SECONDS = 6;

    public static readonly List<Seagull> all = [];

    readonly GameTimer soundTimer = new(FIRST_CRY_SECONDS);

    /// <summary>Degrees anticlockwise from east.</summary>
    float heading;

    public required Node rotator { get; init; }
    public required Node shadowRotator { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>None before the gull's first step.</summary>
    public Tile? goalTile { get; private set; }

    public bool isHideMode { get; private set; }

    static bool isHideTime => InGame.instance.isNight || InGame.instance.storm.level > 0;

    /// <summary>
    /// Needs a goalTile, so takeOff must have run first.
    /// </summary>
    Vector2 goal => goalTile!.Node.XY;

    public static void populate(Func<Node> template, Node parent)
    {
        for (int i = 0; i < SEAGULL_COUNT; i++)
        {
            all.Add(parent.Add(template()).Get<Seagull>());
        }
    }

    public static void updateAll() => all.ForEach(gull => gull.update());

    public static void cleanup()
    {
        all.ForEach(gull => gull.Node.Destroy());
        all.Clear();
    }

    public void update()
    {
        if (!Node.IsActiveInScene)
        {
            return;
        }
        if (goalTile == null)
        {
            takeOff();
        }
        // Acts only when the weather or the hour changes sides, so a hiding gull keeps one corner
        // instead of choosing again each frame.
        if (isHideMode != isHideTime)
        {
            isHideMode = isHideTime;
            goalTile = isHideMode ? nearestCorner() : nextGoal();
        }
        cryWhenDue();

        // A fast clock is flown as many ordinary frames; in one leap the gull would spin and be flung off the map.
        for (float frames = InGame.instance.speedMultiplier; frames > 0; frames--)
        {
            // A multiplier of 2.5 flies steps of 1, 1 and 0.5.
            fly(Math.Min(frames, 1));
        }
        rotator.Turned(heading);
        shadowRotator.Turned(heading);
    }

    void takeOff()
    {
        // This tile is only the starting point: the gull is set down on it, and the real goal is
        // then picked from its surroundings.
        goalTile = Tile.randomEmptyTile(TileTerrain.DEEP_WATER, 1) ?? Chance.Pick(Tile.all);
        Node.XY = goal;
        goalTile = nextGoal();
        soundTimer.reset();
    }

    Tile nextGoal() => Chance.Pick(goalTile!.surroundingTiles(GOAL_SPACING));

    Tile nearestCorner()
    {
        // A gull that is over no tile takes a random one as its position.
        Vector2int below = (Tile.getTileAtWorldPoint(Node.Position) ?? Chance.Pick(Tile.all)).tileCoord;
        return Tile.getAt(nearestEdge(below.x, Map.MAPWIDTH), nearestEdge(below.y, Map.MAPHEIGHT))!;

        // With a size of 100, 50 goes to 0 and 51 goes to 99.
        static int nearestEdge(int at, int size) => at <= size / 2 ? 0 : size - 1;
    }

    void cryWhenDue()
    {
        if (soundTimer.isExpired)
        {
            audioSource.Clip = SoundData.find("Seagull")?.getClip()?.clip;
            audioSource.Play();
            soundTimer.startTimer(Common.random(MIN_CRY_SECONDS, MAX_CRY_SECONDS));
        }
    }

    void fly(float shareOfFrame)
    {
        float angleToGoal = Common.angleFromPoint(Node.XY, goal);
        // Brings the difference within half a turn, so the gull turns the short way: from heading
        // 350 to a goal at 10, -340 becomes 20.
        float diff = float.Ieee754Remainder(angleToGoal - heading, 360);
        // The limit is for one ordinary frame: at 60 frames a second, differences beyond 30
        // degrees all turn by the full degree.
        float turn = Math.Clamp(diff * Time.Delta * BRISKNESS, -MAX_TURN_DEGREES, MAX_TURN_DEGREES);
        heading = (heading + turn * shareOfFrame) % 360;

        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(heading));
        Node.XY += new Vector2(cos, sin) * (FLIGHT_SPEED * BRISKNESS * Time.Delta * shareOfFrame);
        if (!isHideMode && Vector2.Distance(Node.XY, goal) < ARRIVAL_DISTANCE)
        {
            goalTile = nextGoal();
        }
    }
}
