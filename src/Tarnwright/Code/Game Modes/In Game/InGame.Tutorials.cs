namespace Tarnwright;

// The tutorials that follow from where the player stands and what the player has.
public sealed partial class InGame
{
    const int SLEEP_TO_HEAL_HEALTH = 74;

    void showTutorials()
    {
        // These tutorials point at the display, so they wait while it is covered or hidden, or a finger is on it.
        bool isBusy = Dialogs.instance.isShowingOrAboutTo || createList.isShowing
            || !ui.Node.IsActiveInScene || Pointers.IsDown;
        if (difficulty != Difficulty.EASY || !Tutorial.instance.isEnabled || isBusy)
        {
            return;
        }
        bool isStanding = !player.isWalking;
        Item? obstacle = player.lookTile?.obstacle;
        bool isBoarSelected = player.selectedAnimal?.type == Animal.Type.BOAR;
        bool doesAxeExist = Item.itemExists(ItemType.axe);

        offer(true, "welcome", "nutritionHydrationHealthIntro", "touchToWalk");
        offer(isStanding && player.tile?.itemCount > 0, "pickUpItem");
        offer(isStanding && obstacle != null, "obstacles1", "obstacles2");
        offer(player.thoughtBubble.isActive, "thoughtBubble");
        offer(true, "searchForItems");
        offer(ui.inventory.isShowing, "openInventory1", "openInventory2");
        offer(ui.tasks.activeTaskCount > 0 && ui.tasks.taskCreatedFrame < Time.FrameCount, "firstTask");
        offer(ui.didPickUpItem, "inventoryButton");
        offer(isNight, "night");
        offer(day > 1, "newDay1", "newDay2");
        offer(!doesAxeExist && Item.itemExists(ItemType.smallFire), "axe1");
        offer(ui.tasks.hasActiveTaskForItem(ItemType.axe), "axe4");
        offer(doesAxeExist && !Item.itemExists(ItemType.spear), "spear");
        offer(isBoarSelected, "boar1", "boar2");

        // This one must not wait for the display, because the bow's button may be gone by then.
        offer(isBoarSelected && player.canHunt && Tutorial.isMainUIInView(), "boarHunt1");
        offer(obstacle?.type.id == ItemTypeId.HUT, "hut1");
        offer(player.health <= SLEEP_TO_HEAL_HEALTH, "sleepToHeal");

        static void offer(bool isDue, params ReadOnlySpan<string> ids)
        {
            foreach (string id in isDue ? ids : [])
            {
                Tutorial.show(id);
            }
        }
    }
}
