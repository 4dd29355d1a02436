namespace Tarnwright.Gallery;

/// <summary>A contact sheet of every item type's icon, in the order of the item table.</summary>
internal sealed class IconShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Boot(studio.Options);
        Scene.Root.Add(new Node("Icons")
        {
            new InterfaceCanvas { Order = ViewOrder.NOTICE },
            new Node("Grid", Anchor.Fill)
            {
                new Image { Color = Palette.parchment },
                new GridLayout { Columns = 15, CellSize = new(94, 104), IsCentered = true },
                ItemType.all.Values.Select(type => Theme.picture(default, type.sprite).Node),
            },
        });
        game.Frames();
        studio.Save("item-icons");
    }
}
