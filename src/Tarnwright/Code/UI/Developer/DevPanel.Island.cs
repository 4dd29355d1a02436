/*
 * Changes the running game from the developer panel: its clock, the player's meters and the items
 * on the map. Shortcuts that go through doInGameAndHide do nothing unless a game is in progress,
 * and close the panel afterwards. The others make their own checks, and some leave the panel open
 * for another press.
 */
namespace Tarnwright;

// The shortcuts that act on a running game.
public sealed partial class DevPanel
{
    const int MINUTES_TO_JUMP = 60;
    const int FULL_METER = 100;

    static InGame game => InGame.instance;

    public void jumpAheadOneHour()
    {
        if (game.isInProgress)
        {
            game.jumpAheadTime(MINUTES_TO_JUMP);
        }
    }

    public void toggleClock() => doInGameAndHide(game.toggleTimeDisplay);

    public void maxNutritionHydration() => doInGameAndHide(() =>
    {
        // This adds to the present value instead of setting it: 30 is assigned as 130, so any cap
        // is up to the property.
        game.player.nutrition += FULL_METER;
        game.player.hydration += FULL_METER;
    });

    public void maxHealth() => doInGameAndHide(() => game.player.health += FULL_METER);

    public void createItem()
    {
        if (!game.isInProgress)
        {
            return;
        }
        Sound.play("Button");
        // The possible item serves only to supply a tile. An unknown name or an item without a
        // tile creates nothing.
        if (ItemType.find(createItemInput.Text) is { } type
            && type.createValidatedPossibleItem() is { tile: { } tile })
        {
            Item.create(type, tile);
            game.ui.refreshGroundIcons();
        }
    }

    public void freeAllNonObstacles() => freeAll(isObstacle: false);

    public void freeAllObstacles() => freeAll(isObstacle: true);

    public void dogInfo()
    {
        if (game.dog is { } dog)
        {
            hide();
            GenericDialog.showDialog(
                $"isWalking: {dog.isWalking}\nmode: {dog.mode}\nobjective: {dog.objective}\ngoal:{dog.goal}\n"
                + $"position: {dog.position}");
        }
    }

    protected override void OnLateFrame() => jumpAheadLabel.Text = $"Jump Ahead 1 Hour\n{game.getClockText()}";

    static void freeAll(bool isObstacle)
    {
        // FindAll returns a list of its own, so the loop is not disturbed when freeing an item
        // changes allItems.
        foreach (Item item in Item.allItems.FindAll(item => item.isObstacle == isObstacle && item != Item.ocean))
        {
            item.free();
        }
    }

    void doInGameAndHide(Action action)
    {
        if (game.isInProgress)
        {
            action();
            hide();
        }
    }
}
