/*
 * Take builds two sheets through Sheet, one cell to a sprite. The second gets its sprites from
 * Pose, as five rows with one column for each avatar.
 */
namespace Tarnwright.Gallery;

/// <summary>Contact sheets of the castaways: their portraits, and their poses in every direction.</summary>
internal sealed class AvatarShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Boot(studio.Options);
        var avatars = AvatarType.allSorted;
        Sheet("avatar-portraits", columns: 5, new(280, 392), avatars.Select(avatar => avatar.portrait));
        Sheet("avatar-poses", columns: 10, new(140, 210), Enumerable.Range(0, 5).SelectMany(
            row => avatars.Select((avatar, column) => Pose(avatar, row, column))));

        void Sheet(string name, int columns, Vector2 cell, IEnumerable<Sprite?> sprites)
        {
            var sheet = Scene.Root.Add(new Node(name)
            {
                new InterfaceCanvas { Order = ViewOrder.NOTICE },
                new Node("Grid", Anchor.Fill)
                {
                    new Image { Color = Palette.grass },
                    new GridLayout { Columns = columns, CellSize = cell, IsCentered = true },
                    sprites.Select(sprite => Theme.picture(default, sprite).Node),
                },
            });
            game.Frames();
            studio.Save(name);
            // Both sheets use the same canvas order, so the first must go before the second is
            // added.
            sheet.Destroy();
        }
    }

    /// <summary>By row: standing, a whole stride, walking each way, aiming and wading.</summary>
    private static Sprite? Pose(AvatarType avatar, int row, int column)
    {
        // Rows 2 to 4 step through 1 to 6 by column and then start again: column 7 gives 7 % 6 + 1
        // = 2.
        var book = AvatarFrames.flipBook(row switch { 0 => 4, 1 => 3, _ => column % 6 + 1 }, isInWater: row == 4);
        book.setSpriteIndexer(avatar.frameSpriteIndexer);
        book.startAnimation(1);
        // Spreads one cycle over ten columns: with 8 frames, column 5 shows frame 5 * 8 / 10 = 4.
        // Columns 0 to 9 stay below the frame count.
        book.setCurrentFrame(column * book.animationFrameCount / 10);
        return row switch { 0 => book.stoppedSprite, 3 => book.specialSprite, _ => book.currentFrameSprite };
    }
}
