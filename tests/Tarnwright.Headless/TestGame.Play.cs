namespace Tarnwright.Headless;

// Starting, leaving and playing a game.
public sealed partial class TestGame
{
    /// <summary>The meadow's southern beach. Two rows of shallows lie south of it, and then the deep.</summary>
    public const int BeachRow = 20;

    public InGame World => InGame.instance;

    public PlayerCharacter Player => World.player;

    /// <summary>Boots onto a freshly generated island.</summary>
    public static TestGame NewGame(int difficulty = Difficulty.EASY, TestOptions? options = null)
    {
        var game = Boot(options);
        game.StartNewGame(difficulty);
        return game;
    }

    /// <summary>
    /// Boots onto a square of bare grass with a beach round it, in slot 0. The avatar has no modifiers and stands on
    /// (30, 30) facing south; it is 07:01 of day 1, and no storm is due.
    /// </summary>
    public static TestGame OnMeadow(int difficulty = Difficulty.EASY, TestOptions? options = null)
    {
        var game = Boot(options);
        MeadowSave.Write(difficulty);
        game.Load();
        if (game.World.day == 0)
            game.PassMinutes(1);
        return game;
    }

    public void StartNewGame(int difficulty = Difficulty.EASY, int slot = 0, bool withTutorials = false)
    {
        World.difficulty = difficulty;
        Player.avatarType = AvatarType.find(MeadowSave.PlainAvatar)!;
        Begin(World.startNewGame(withTutorials, slot));
    }

    /// <summary>Waits until the game that is being created or loaded is on the screen.</summary>
    public void FinishStarting()
    {
        Until(() => !World.isStarting);
        SettleDialogs();
    }

    public void Load(int slot = 0) => Begin(World.loadGame(slot));

    /// <summary>Goes back to the main menu without saving.</summary>
    public void LeaveGame()
    {
        World.returnToMainMenu();
        Frames();
    }

    /// <summary>Closes the program, starts it again and loads the same slot.</summary>
    public void QuitAndResume(bool asAfterCrash = false)
    {
        var slot = World.saveSlot;
        Restart(asAfterCrash);
        Load(slot);
    }

    /// <summary>Puts new items into the inventory, whether or not there is room, and returns the last.</summary>
    public Item Give(string typeName, int count = 1)
    {
        var items = Enumerable.Range(0, count).Select(_ => Item.create(TypeOf(typeName))).ToList();
        items.ForEach(item => item.setLocation(Player));
        NoticeNewItems();
        return items[^1];
    }

    /// <summary>Puts a new item or obstacle on a tile: the player's, unless another is given.</summary>
    public Item PutOnGround(string typeName, Tile? tile = null)
    {
        var item = Item.create(TypeOf(typeName), tile ?? Player.tile);
        NoticeNewItems();
        return item;
    }

    /// <summary>How many items of the type exist anywhere.</summary>
    public int CountOf(string typeName) => TypeOf(typeName).existsCount;

    /// <summary>Where a tile's centre is on the screen.</summary>
    public Vector2 PointOf(Tile tile) => World.worldCamera.WorldToScreen(tile.Node.XY);

    /// <summary>Where a point of the castaway's figure is on the screen, at a height above her feet.</summary>
    public Vector2 PointOnPlayer(float height) =>
        World.worldCamera.WorldToScreen(Player.spriteRenderer.Node.WorldPosition.XY + new Vector2(0, height));

    public void TapTile(Tile tile) => Click(PointOf(tile));

    /// <summary>Walks to a tile, which need not be on the screen.</summary>
    public void WalkTo(Tile tile)
    {
        World.tryMoveToTile(tile, doIgnoreAnimal: true);
        FinishWalking();
    }

    public void FinishWalking()
    {
        Frames();
        Until(() => !Player.isWalking, withinSeconds: 120);
        Frames();
    }

    /// <summary>Runs the game clock on at once, with no frames between the minutes.</summary>
    public void PassMinutes(int minutes) => World.jumpAheadTime(minutes);

    private static ItemType TypeOf(string name) =>
        ItemType.find(name) ?? throw new ArgumentException($"No item type is called {name}.");

    private void Begin(IEnumerable<Wait> start)
    {
        Game.instance.mainMenu.hide();
        Game.instance.StartRoutine(start);
        FinishStarting();
    }

    /// <summary>What the game itself does after it has handed the player an item.</summary>
    private void NoticeNewItems()
    {
        Player.updateTorchLight();
        World.ui.refreshAllIcons();
    }
}
