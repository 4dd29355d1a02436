/*
 * Checks what the camera shows of the land, by reading captured pictures pixel by pixel or by
 * watching which tiles and graphics are in view. Tests whose result depends on the island's shape
 * fix the seed at 4, so each run sees the same land. A capture draws the scene as it stands, so
 * camera moves and hidden objects have to be settled before it is taken.
 */
using SkiaSharp;

namespace Tarnwright.Tests;

public sealed class GroundTests
{
    // The camera's background is the deep sea, so a gap between two patches of land shows blue.
    [Fact]
    public void NoSeaShowsThroughTheLand()
    {
        using var game = TestGame.NewGame(options: new TestOptions { Seed = 4 });
        // Items, interface and player are taken away so that bluish pixels of theirs are not
        // mistaken for sea. FindAll returns a list of its own, which stays whole while the items
        // are freed.
        Item.allItems.FindAll(item => item.isOnGround).ForEach(item => item.free());
        game.World.Node.Get<InterfaceCanvas>().Enabled = false;
        game.Player.spriteRenderer.Enabled = false;
        game.World.setZoom(InGame.MIN_ZOOM);
        game.Frames(2);
        using var picture = SKBitmap.Decode(Display.CapturePng());
        var pixels = picture.Pixels;
        // Only dry tiles with dry surroundings count, since real sea may show at the edge of a
        // shore tile.
        var inland = Map.visibleTiles.Where(tile => tile.isDry && tile.isSurroundedByDry).ToHashSet();

        // With few or no inland tiles in view, the next check would pass without proving anything.
        Assert.True(inland.Count > 50);
        Assert.DoesNotContain(Enumerable.Range(0, pixels.Length), i => IsSea(pixels[i]) && inland.Contains(TileAt(i)));

        // Blue must lead red by more than 40: (20, 80, 160) is sea, while a grassy (90, 140, 60)
        // is not.
        static bool IsSea(SKColor color) => color.Blue > color.Red + 40 && color.Green > color.Red;

        Tile TileAt(int pixel)
        {
            var (row, column) = Math.DivRem(pixel, Display.Width);
            // Picture rows run down from the top but screen points run up from the bottom, so the
            // row is turned over.
            var point = game.World.worldCamera.ScreenToWorld(new Vector2(column, Display.Height - row));
            return Tile.getTileAtWorldPoint(point.X, point.Y)!;
        }
    }

    [Fact]
    public void TheKeptGroundIsWhatDrawingItAfreshGives()
    {
        using var game = TestGame.NewGame(options: new TestOptions { Seed = 4, ScreenSize = new(640, 360) });
        game.World.Node.Get<InterfaceCanvas>().Enabled = false;
        Vector2[] moves =
            [new(0, 0), new(37, 0), new(-400, 90), new(0, -333), new(900, 500), new(3000, 0), new(-1, -1)];
        foreach (var move in moves)
        {
            // Moves add up from wherever the camera was left. Those with no sideways part also
            // turn the zoom wheel one step.
            game.World.worldCamera.Node.XY += move;
            game.World.zoomByWheel(move.X == 0 ? -1 : 0);
            game.Frames();
            using var kept = SKBitmap.Decode(Display.CapturePng());
            // The kept ground has to be captured before this call replaces it. No frame is run in
            // between, so the scene does not move on.
            game.World.worldCamera.RedrawGround();
            using var fresh = SKBitmap.Decode(Display.CapturePng());
            // Filtering rounds a little differently at each place; a slip of one pixel would differ far more.
            Assert.InRange(kept.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 20);
        }
    }

    [Fact]
    public void AWorldThatWasHiddenIsStillDrawnJustOnce()
    {
        using var game = TestGame.OnMeadow();
        // If showing the world again listed its graphics a second time, one capture would count 2.
        var counter = game.World.worldContents.Add(new DrawCounter());
        game.World.worldContents.Active = false;
        game.World.worldContents.Active = true;
        Display.CapturePng();
        Assert.Equal(1, counter.Count);
    }

    [Theory]
    [InlineData(1024, 768, InGame.MAX_ZOOM)]
    [InlineData(2560, 1080, InGame.MIN_ZOOM)]
    public void NothingAppearsOrVanishesInsideTheView(int width, int height, float zoom)
    {
        using var game = TestGame.NewGame(options: new TestOptions { Seed = 4, ScreenSize = new(width, height) });
        game.PitchCamp();
        game.World.setZoom(zoom);
        game.Frames(2);
        game.World.tryMoveToTile(Tile.mainBeaches.MaxBy(game.Player.tile.distanceToTile));
        var changes = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            var changed = Map.visibleTiles.ToHashSet();
            game.Frames();
            // Leaves the tiles that came or went during the frame: {A, B} before and {B, C} after
            // give {A, C}. None of their graphics may touch the visible area.
            changed.SymmetricExceptWith(Map.visibleTiles);
            changes += changed.Count;
            Assert.DoesNotContain(
                changed.SelectMany(tile => tile.Node.FindAll<Graphic>()),
                graphic => graphic.WorldBounds?.Overlaps(game.World.worldCamera.VisibleArea) == true);
        }
        // Proves that the walk did bring tiles in and out, so the checks in the loop had something
        // to look at.
        Assert.True(changes > 50);
    }

    private sealed class DrawCounter : Graphic
    {
        public int Count { get; private set; }

        protected override Rect? Bounds => null;

        protected override void Draw(Painter painter) => Count++;
    }
}
