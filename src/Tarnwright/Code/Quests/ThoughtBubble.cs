/*
 * Suggests one item at a time to make, and turns a press into a task or an open create list.
 * `init` starts both timers and hides the bubble, so `determineThoughtBubble` can first choose
 * only after both have run out. It takes its item from `suggestion` and keeps it in
 * `thoughtItemType`, which `click` uses and `hide` clears together with the node's visibility. A
 * press restarts the longer timer.
 */
namespace Tarnwright;

/// <summary>The bubble over the player's head that suggests what to make next, early in an easy game.</summary>
public sealed class ThoughtBubble : Component
{
    const float DISPLAY_DELAY = 5;
    const float DISPLAY_AFTER_TOUCH_DELAY = 15;
    const int LAST_DAY = 5;

    static readonly Vector2 besideHead = new(26, 128);

    readonly GameTimer lastThoughtBubbleTimer = new(DISPLAY_DELAY);
    readonly GameTimer lastThoughtBubbleTouchTimer = new(DISPLAY_AFTER_TOUCH_DELAY);

    public required Image icon { get; init; }

    public ItemType? thoughtItemType { get; private set; }

    public bool isActive => Node.Active;

    static TasksUI tasks => InGame.instance.ui.tasks;

    public void init()
    {
        lastThoughtBubbleTimer.reset();
        lastThoughtBubbleTouchTimer.reset();
        hide();
    }

    public void determineThoughtBubble()
    {
        InGame game = InGame.instance;
        // While any of these holds, the bubble stays as it is: one already showing is neither
        // hidden nor changed.
        if (game.createMeter.isBusy || !lastThoughtBubbleTimer.isExpired || !lastThoughtBubbleTouchTimer.isExpired
            || game.difficulty > Difficulty.EASY || !Tutorial.hasSeen("minimap"))
        {
            return;
        }
        // Day 5 still gets suggestions. From day 6 the item is null, which also takes down a
        // bubble left from before.
        thoughtItemType = game.day > LAST_DAY ? null : suggestion();
        icon.Sprite = thoughtItemType?.sprite;
        Node.Active = thoughtItemType != null;
        lastThoughtBubbleTimer.reset();
    }

    public void hide()
    {
        Node.Active = false;
        thoughtItemType = null;
    }

    public void click()
    {
        if (thoughtItemType == null)
        {
            return;
        }
        // With no room for another task, the item is forced into the create list, and the list is
        // opened instead.
        if (tasks.hasMaxTasks)
        {
            InGame.instance.createList.forcedPossibleItems.Add(thoughtItemType);
            InGame.instance.createList.show();
        }
        else
        {
            tasks.createTask(thoughtItemType, 0, null, doShowMessage: true);
        }
        // Must follow the uses above, because hiding sets `thoughtItemType` to null.
        hide();
        lastThoughtBubbleTouchTimer.reset();
    }

    // The bubble is a part of the display, to be pressed like any control, and keeps to the player in the world.
    protected override void OnLateFrame() => Node.XY = Common.uiPositionOfWorld(
        InGame.instance.worldCamera, Node.Parent!, InGame.instance.playerPositioner.XY + besideHead);

    // A fire comes first, while the weather allows one; then whatever the player has run out of, drink before food.
    static ItemType? suggestion()
    {
        bool doesFireBurn = Item.itemExists(ItemType.smallFire)
            || Item.itemExists(ItemType.mediumFire)
            || Item.itemExists(ItemType.largeFire);
        if (!doesFireBurn && InGame.instance.storm.level == 0)
        {
            // Without a pit the method ends here. If the pit already has a task the result is
            // null, and thirst and hunger are not looked at. A small fire that has a task falls
            // through to them instead.
            if (!Item.itemExists(ItemType.firePit))
            {
                return unlessPinned(ItemType.firePit);
            }
            if (!tasks.hasAnyTaskForItem(ItemType.smallFire))
            {
                return ItemType.smallFire;
            }
        }
        PlayerCharacter player = InGame.instance.player;
        // The half is tried only while whole coconuts are available: with 2 coconuts and 0 halves
        // at hydration 0, the suggestion is the half.
        ItemType? drink = player.hydration == 0 ? unlessPinned(lacking("Coconut") ?? lacking("Coconut Half")) : null;
        return drink ?? (player.nutrition == 0 ? unlessPinned(lacking("Raw Fish")) : null);
    }

    static ItemType? lacking(string name) => ItemType.find(name) is { availableCount: 0 } type ? type : null;

    static ItemType? unlessPinned(ItemType? type) => tasks.hasAnyTaskForItem(type) ? null : type;
}
