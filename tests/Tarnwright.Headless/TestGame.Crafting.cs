namespace Tarnwright.Headless;

// Crafting through the list, as a player does it.
public sealed partial class TestGame
{
    /// <summary>Makes an item by the first ready recipe for it, and answers no to making another.</summary>
    public void Craft(string typeName)
    {
        StartCraft(typeName);
        FinishCrafting();
        if (Dialogs.instance.currentDialog is GenericDialog)
        {
            Click("No");
            SettleDialogs();
        }
    }

    /// <summary>Opens the crafting list and clicks the first ready row for the type.</summary>
    public void StartCraft(string typeName)
    {
        if (!World.createList.isShowing)
            World.createList.show();
        var row = World.createList.possibleItemIcons.Find(
            row => row.possibleItem.type.name == typeName && row.possibleItem.isReadyToCreate);
        ClickRow(row ?? throw new InvalidOperationException($"No recipe for {typeName} is ready."));
    }

    public void ClickRow(PossibleItemScript row)
    {
        Frames();
        World.createList.scroller.Reveal(row.Node);
        Frames();
        Click(row.productParent);
    }

    /// <summary>Waits for the meter, and for the question that may follow it.</summary>
    public void FinishCrafting()
    {
        Until(() => !World.createMeter.isBusy, withinSeconds: 60);
        SettleDialogs();
    }
}
