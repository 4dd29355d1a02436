/*
 * Plays one game in which the steps set off tutorials, and Read goes through those that are up and
 * saves pictures of them. ExpectTutorials names them up front, so a change to the steps may need a
 * change to that list.
 */
using System.Text.Json;

namespace Tarnwright.Gallery;

/// <summary>The thought bubble, the tasks, and one tutorial for each kind of control that they point at.</summary>
internal sealed class TutorialShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = studio.OnIsland();
        game.ExpectTutorials(
            "welcome", "nutritionHydrationHealthIntro", "pickUpItem", "thoughtBubble", "firstTask", "firePitTask",
            "openInventory1", "createScreen2", "sleepButton", "sleepDialog");
        game.PutOnGround("Stone");
        game.Give("Stick");
        game.Give("Twine");
        game.Give("Sharp Stone");
        game.PutDog(game.Offset(2, 1), Dog.Mode.STAYING);
        Read();

        game.Until(() => game.Player.thoughtBubble.isActive);
        Read();
        game.Click("Thought");
        game.World.ui.tasks.createTask(ItemType.axe!, 0, null, doShowMessage: false);
        Read();
        game.Click("Inventory Button");
        Read();
        studio.Save("tasks");

        game.Click("Task: Fire Pit");
        Read();
        // The click on the task left this list open; it is hidden before the Create Button is
        // clicked.
        game.World.createList.hide();
        game.Click("Create Button");
        Read();
        game.World.createList.hide();
        game.Click("Mini Map");
        Read();
        game.Click("Sleep Button");
        Read();

        // Turns the id into a picture name: firstTask gives tutorial-first-task.
        void Read() =>
            game.ReadTutorials(id => studio.Save($"tutorial-{JsonNamingPolicy.KebabCaseLower.ConvertName(id)}"));
    }
}
