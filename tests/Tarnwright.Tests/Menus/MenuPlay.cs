namespace Tarnwright.Tests;

/// <summary>What the tests of the menus have in common.</summary>
internal static class MenuPlay
{
    /// <summary>Clicks each control in turn, waiting for whatever slides in or out.</summary>
    public static void Choose(this TestGame game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.Click(control);
            game.SettleDialogs();
        }
    }

    /// <summary>Fills a slot with enough of a game for the menus to describe it.</summary>
    public static void FillSlot(
        this TestGame game, int slot, int difficulty = Difficulty.EASY, int day = 1, int rescuedDay = 0)
    {
        foreach (var table in SaveDB.tableNames)
            SaveDB.saveTable(table, slot, SaveDB.tableOf([]));
        var globals = new Dictionary<string, object?>
        {
            ["SaveVersion"] = Game.VERSION,
            ["AvatarId"] = (int)AvatarTypeId.KOA,
            ["Difficulty"] = difficulty,
            ["GameTime"] = day * InGame.TIME_UNITS_PER_DAY,
            ["RescuedDay"] = rescuedDay,
        };
        SaveDB.saveTable(SaveDB.GLOBALS, slot, SaveDB.tableOf([globals]));
        Game.instance.mainMenu.show();
        game.Frames();
    }
}
