/*
 * One game goes through the menu, then plays and saves two slots, wins, and returns to the menu,
 * where the slot dialogs now have saved games to show. The local functions Click and Save let
 * dialogs and hover effects come to rest around a step.
 */
namespace Tarnwright.Gallery;

/// <summary>The way from the main menu to a game, the menu's dialogs, and the rescue.</summary>
internal sealed class MenuShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Boot(studio.Options);
        Save("menu-first");
        foreach (var dialog in (string[])["Options", "About"])
        {
            game.Click(dialog);
            Save($"menu-{dialog.ToLowerInvariant()}");
            Click("Close Button");
        }

        RatingDialog.showDialog();
        game.SettleDialogs();
        game.Click("Star 3");
        Save("menu-rating");
        game.Click("Submit");
        Save("menu-rating-low");
        Click("Close Button");

        foreach (var (slot, avatar, days) in new[] { (0, AvatarTypeId.ROWAN, 2), (2, AvatarTypeId.BARNABY, 11) })
        {
            game.StartNewGame(slot: slot);
            game.Player.avatarType = AvatarType.find(avatar)!;
            game.PassMinutes(days * InGame.TIME_UNITS_PER_DAY);
            game.World.save();
            // The first game goes back to the menu so that the next can start; the second stays
            // open, as winGame below needs a running world.
            if (slot == 0)
                game.World.returnToMainMenu();
        }
        game.World.winGame();
        game.Seconds(3);
        Save("menu-rescue");
        Click("Continue");
        game.Seconds(2);
        Save("menu-main");
        game.MoveTo(game.Find("New Game").WorldRect.Center);
        game.Seconds(1);
        // Calls studio.Save itself, since the local Save would move the pointer off the button.
        studio.Save("menu-hover");

        game.Click("Resume");
        Save("menu-slots-resume");
        game.Click("Back Button");
        game.Click("New Game");
        Save("menu-slots-new");
        game.Click("Slot 1");
        game.Seconds(1);
        game.Click("Amara");
        Save("menu-avatar");
        game.Click("Start Game");
        Save("menu-difficulty");

        void Click(string name)
        {
            game.Click(name);
            game.SettleDialogs();
        }

        void Save(string name)
        {
            // Takes the pointer away from the control last clicked, so that it is not pictured as
            // hovered.
            game.MoveTo(Vector2.Zero);
            game.Seconds(1);
            studio.Save(name);
        }
    }
}
