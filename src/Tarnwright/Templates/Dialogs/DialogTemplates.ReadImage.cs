/*
 * Builds the dialog that shows a picture with a drop shadow, a memo text and a close button, and
 * gives its component a SpriteIndexer over the picture folder.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node readImage()
    {
        var dialog = new ReadImageDialog
        {
            spriteIndexer = new SpriteIndexer("art/pictures"),
            image = Theme.picture(Anchor.Fill),
            imageShadow = Theme.picture(Anchor.Fill.At(14, -16)),
            memoText = Theme.inkText(Anchor.Center(660, 690).At(0, -20), 31, "official_memo")
                .aligned(TextAlign.Left, VerticalAlign.Top).Node,
        };
        // The shadow is a separate picture of the same size, moved by 14 and -16, and is added
        // before the image so that it lies behind.
        dialog.imageShadow.Color = Color.Black.WithAlpha(0.4f);
        return new Node("Read Image", Anchor.Center(1300, 1020))
        {
            dialog,
            dialog.imageShadow.Node,
            dialog.image.Node,
            dialog.memoText,
            Theme.glyphButton("Close", Anchor.TopRight(104, 104).At(30, 0), dialog.closeClicked),
        };
    }
}
