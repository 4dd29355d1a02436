/*
 * Shows each kind of message in turn within one booted game, waits for it to settle or for a set
 * time, and saves it.
 */
namespace Tarnwright.Gallery;

/// <summary>The message box, the waiting dialog and the notice banner.</summary>
internal sealed class MessageShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Boot(studio.Options);
        GenericDialog.showDialog("This will replace the game saved in this slot.\n<b>Are you sure?</b>", "Yes", "No");
        game.SettleDialogs();
        // Comes after the question has settled and shares its picture, so both are seen at once.
        Message.show("Inventory is full.");
        game.Seconds(0.5f);
        studio.Save("message-question");

        GenericDialog.showDialog("The tide has brought something in. It lies on the beach to the north of your camp.");
        game.Seconds(2.5f);
        studio.Save("message-plain");

        PleaseWaitDialog.showDialog("Building your island...");
        game.SettleDialogs();
        studio.Save("message-waiting");
    }
}
