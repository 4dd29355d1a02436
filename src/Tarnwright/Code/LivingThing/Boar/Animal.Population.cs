namespace Tarnwright;

// How boars come to be, die, come back and are saved.
public sealed partial class Animal
{
    public const int MAX_BOARS = 3;
    public const int NEXT_FREE_ID = -1;

    const int MIN_SPAWN_DISTANCE = 6;

    /// <summary>The live animals, in the order of creation.</summary>
    public static readonly List<Animal> all = [];

    /// <summary>The dead, in the order they died, each with the day it comes back.</summary>
    public static readonly List<(Type type, int day)> spawnDays = [];

    public static int animalsKilled { get; set; }

    /// <summary>Unique among the live animals.</summary>
    public int instanceId { get; private set; } = NEXT_FREE_ID;

    /// <summary>False once killed: an arrow or a blow that was already on its way then finds nothing.</summary>
    public bool isAlive { get; private set; } = true;

    public static void populateAnimal(Type type, Func<Node> template)
    {
        if (Tile.randomEmptyTile(TileTerrain.GRASS, MIN_SPAWN_DISTANCE) is { } tile)
        {
            create(template, tile.tileCoord, type);
        }
    }

    /// <summary>Brings back the animals whose day has come.</summary>
    public static void populateAnimals(Func<Node> template)
    {
        foreach ((Type type, int day) due in spawnDays.FindAll(entry => entry.day <= InGame.instance.day))
        {
            spawnDays.Remove(due);
            populateAnimal(due.type, template);
        }
    }

    public static Animal create(Func<Node> template, Vector2int tileCoord, Type type, int instanceId = NEXT_FREE_ID)
    {
        Animal created = InGame.instance.worldContents.Add(template().Named($"Boar {Chance.NewGuid()}")).Get<Animal>();
        created.init(instanceId == NEXT_FREE_ID ? nextFreeId() : instanceId, type, tileCoord);
        all.Add(created);
        return created;
    }

    public static void save()
    {
        IEnumerable<Dictionary<string, object?>> living = all.Select(animal => new Dictionary<string, object?>
        {
            ["InstanceId"] = animal.instanceId,
            ["Type"] = (int)animal.type,
            ["TileX"] = animal.tilePosition.x,
            ["TileY"] = animal.tilePosition.y,
        });
        IEnumerable<Dictionary<string, object?>> dead = spawnDays.Select(entry => new Dictionary<string, object?>
        {
            ["Type"] = (int)entry.type,
            ["SpawnDay"] = entry.day,
        });
        SaveDB.saveTable(SaveDB.ANIMAL, InGame.instance.saveSlot, SaveDB.tableOf([.. living, .. dead]));
    }

    public static void load()
    {
        foreach (JSON row in SaveDB.getTable(SaveDB.ANIMAL, InGame.instance.saveSlot) ?? [])
        {
            var type = (Type)row.getInt("Type");
            int spawnDay = row.getInt("SpawnDay");
            var tileCoord = new Vector2int(row.getInt("TileX"), row.getInt("TileY"));
            if (type != Type.BOAR)
            {
                continue;
            }
            if (spawnDay > 0 || tileCoord.x == 0 || tileCoord.y == 0 || !Map.contains(tileCoord))
            {
                spawnDays.Add((type, Math.Max(0, spawnDay)));
            }
            else
            {
                create(InGame.instance.boarTemplate, tileCoord, type, row.getInt("InstanceId"));
            }
        }
    }

    public static void cleanup()
    {
        while (all.Count > 0)
        {
            all[0].free();
        }
        spawnDays.Clear();
        animalsKilled = 0;
    }

    public void kill(bool isInTrap, bool isByCreature)
    {
        if (!isAlive)
        {
            return;
        }
        Stat.adjust(StatType.BOARS_KILLED, 1);
        if (isByCreature)
        {
            // The remains are an obstacle, and must not oust the stump or the open gate that the boar stood on.
            ItemType remains = ItemType.find("Mutilated Boar")!;
            (tile.hasObstacle ? tile.findNearbyEmptyTile(remains) : tile)?.addItemOfType(remains);
        }
        else if (isInTrap)
        {
            Stat.adjust(StatType.BOARS_KILLED_TRAP, 1);
        }
        else
        {
            Stat.adjust(StatType.BOARS_KILLED_BOW, 1);
            tile.addItemOfType(ItemType.find("Dead Boar"));
        }
        Log.Info($"killed animal and set selected animal to null at tile {tile.tileCoord}");
        deselect();
        free();
        dieSound.play();
        recordDeath(how: isInTrap ? "trap" : isByCreature ? "creature" : "bow");
    }

    public void free()
    {
        isAlive = false;
        leave(tile);
        all.Remove(this);
        Node.Destroy();
    }

    /// <summary>With so many animals alive, one of the ids up to their number must be free.</summary>
    static int nextFreeId() => Enumerable.Range(0, all.Count + 1).Except(all.Select(each => each.instanceId)).First();

    void init(int id, Type initialType, Vector2int tileCoord)
    {
        instanceId = id;
        type = initialType;
        moveDir = Direction.SOUTH_EAST;
        walkSpeed = NORMAL_SPEED;
        tilePosition = tileCoord;
        updateTiles();
        tile.animal = this;
        updateFlipbookAnimation();
        initSounds();
    }

    /// <summary>Each kill lengthens the wait for the next boar by a day.</summary>
    void recordDeath(string how)
    {
        int day = InGame.instance.day;
        animalsKilled++;
        Analytics.Record("animalKilled", new Dictionary<string, object>
        {
            ["type"] = type.ToString(),
            ["how"] = how,
            ["day"] = day,
            ["totalKilled"] = animalsKilled,
        });
        int respawnDay = day + animalsKilled + (InGame.instance.difficulty > Difficulty.EASY ? 1 : 0);
        Log.Info($"{type} died on day {day}. Will respawn on day {respawnDay}.");
        spawnDays.Add((type, respawnDay));
    }
}
