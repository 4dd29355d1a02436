/*
 * Checks what the player is told when the store cannot be written or was found damaged, using an
 * in-memory store that can play either part.
 */
namespace Tarnwright.Tests;

public sealed class StorageAlertTests
{
    [Fact]
    public void A_full_disk_is_reported_once_and_the_save_lands_when_there_is_room()
    {
        using var game = TestGame.Boot();
        game.Store.IsFull = true;
        PlayerData.zirconium = 5;
        game.Seconds(10);
        game.ExpectLog("The disk is full.");
        Assert.Contains(game.Texts, text => text.StartsWith("Your game could not be saved."));

        Dialogs.instance.close();
        // The store is still full, so writes go on failing, but the closed dialog must not come
        // back.
        game.Seconds(10);
        Assert.False(Dialogs.instance.isShowing);

        game.Store.IsFull = false;
        // Nothing is changed after room is made, so the 5 can only arrive if the failed write is
        // tried again.
        game.Seconds(5);
        Assert.Equal(5, game.Store.Values[Prefs.ZIRCONIUM]);
    }

    [Fact]
    public void A_damaged_store_is_reported_with_the_name_it_was_kept_under()
    {
        using var game = TestGame.Boot(new() { Store = new MemoryStore { DamagedCopy = "data/saves.db.damaged-1" } });
        game.SettleDialogs();

        game.ExpectLog("set aside");
        Assert.Contains(game.Texts, text => text.Contains("saves.db.damaged-1"));
    }
}
