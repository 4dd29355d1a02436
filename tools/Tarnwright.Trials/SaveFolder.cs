namespace Tarnwright.Trials;

/// <summary>A data folder for the real program, and a headless game's view of what is saved in it.</summary>
internal sealed class SaveFolder
{
    private const string StoreName = "saves.db";

    public string Path { get; } = Directory.CreateTempSubdirectory("tarnwright-trial-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Saves a new game with plenty to pick up. Gives the place of the icon of a thing underfoot.</summary>
    public Vector2 Begin(int difficulty)
    {
        const float LitteredRadius = 900;
        using var game = TestGame.NewGame(difficulty);
        var stick = game.PutOnGround("Stick");
        game.Seconds(1);
        var iconPlace = stick.icon.Node.WorldRect.Center;
        foreach (var tile in Tile.all.Where(tile => tile.isEmptyAndDry))
        {
            if (Vector2.Distance(tile.Node.XY, game.Player.tile.Node.XY) < LitteredRadius)
                game.PutOnGround("Stick", tile);
        }

        game.PassMinutes(1);
        game.Runtime.Quit();
        using var store = new SqlitePreferenceStore(this[StoreName]);
        store.Commit(new Dictionary<string, object?>(game.Store.Values!));
        return iconPlace;
    }

    /// <summary>Where these buttons are, found by pressing them in turn without a window.</summary>
    public List<Vector2> Locate(params string[] buttons)
    {
        using var game = Boot();
        var points = new List<Vector2>();
        foreach (var button in buttons)
        {
            game.Seconds(1);
            game.Click(button);
            points.Add(Pointers.PressPosition);
        }

        return points;
    }

    /// <summary>Resumes the first slot without a window, and fails unless it is one whole save.</summary>
    public (int Minute, Vector2int Tile, int Items) Inspect()
    {
        using var game = Boot();
        TrialFailure.Unless(SaveDB.validateSaveData(0), "The slot lacks a table.");
        var saved = GameGlobals.load(0) ?? throw new TrialFailure("The slot has no globals.");
        game.Load();
        TrialFailure.Unless(game.World.isInProgress, "The slot does not load.");
        TrialFailure.Unless(
            Item.allItems.TrueForAll(item => item.bornTime <= game.World.gameTime),
            "The items come from a later save than the clock.");
        return (saved.gameTime, saved.tile, Item.allItems.Count);
    }

    private TestGame Boot()
    {
        // A copy is read, so that recovering from a kill is left to the real program.
        var copy = Directory.CreateDirectory(this["copy"]).FullName;
        foreach (var file in new DirectoryInfo(Path).GetFiles(StoreName + "*"))
            file.CopyTo(System.IO.Path.Combine(copy, file.Name));

        var memory = new MemoryStore();
        using (var store = new SqlitePreferenceStore(System.IO.Path.Combine(copy, StoreName)))
        {
            TrialFailure.Unless(store.DamagedCopy is null, "The store is damaged.");
            memory.Commit(new Dictionary<string, object?>(store.Load()!));
        }

        Directory.Delete(copy, recursive: true);
        return TestGame.Boot(new TestOptions { Store = memory });
    }
}
