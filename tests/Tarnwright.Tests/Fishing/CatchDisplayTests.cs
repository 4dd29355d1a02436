/*
 * Checks how a caught fish is shown hanging from the line on screens of different shapes: where it
 * and the bobber sit, how large it is and how fine its mesh is. HookAFish plays through to a
 * hooked fish, after which a test reels it in and gives the display half a second. Fish and tackle
 * are shown by separate views, so drawnArea projects mesh corners through the right view and
 * positions are compared on the screen.
 */
namespace Tarnwright.Tests;

public sealed class CatchDisplayTests
{
    // The heaviest fish grows with the screen's width, which is where it has the least room to hang.
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1080, false)]
    [InlineData(1280, 600, true)]
    public void TheHeaviestCatchAndItsBobberHangBelowTheNoticesAndInsideTheScreen(int width, int height, bool isPhone)
    {
        var options = new TestOptions { ScreenSize = new(width, height), IsPhone = isPhone };
        using var game = TestGame.OnMeadow(options: options);
        var fish = HookAFish(game);
        // The scale is set before reeling in, because the size on show follows from the one the
        // fish had in the water.
        fish.Node.Scale = Vector3.One * Fish.MAX_SCALE;
        game.ReelIn();
        game.Seconds(0.5f);

        var hanging = game.Fishing.Node.Get<HangingCatch>()!;
        var shown = drawnArea(fish.Node, hanging.trophyView);
        var bobber = drawnArea(game.Fishing.bobber, hanging.tackleView);
        var mouth = hanging.trophyView.PointOf(fish.Node.WorldPosition);
        var hook = hanging.tackleView.PointOf(game.Fishing.hook.WorldPosition);
        var screen = hanging.trophyView.Node.WorldRect;
        var notices = new[] { game.World.fishingModeUI.caughtFishSign, Message.instance.edgeSlider.Node };

        // The message has to be up, or staying below it would prove nothing.
        Assert.True(Message.instance.isShowing);
        // Two views draw the fish and the hook, so the joint holds only if both project it to the
        // same spot, within one unit.
        Assert.InRange(Vector2.Distance(mouth, hook), 0, 1);
        Assert.True(screen.Contains(shown.Min) && screen.Contains(shown.Max), $"{shown} leaves {screen}");
        Assert.All(notices, notice => Assert.True(shown.Max.Y < notice.WorldRect.Min.Y, $"{shown} meets {notice}"));
        Assert.All(notices, notice => Assert.True(bobber.Max.Y < notice.WorldRect.Min.Y, $"{bobber} meets {notice}"));
        // A tiny or missing fish would pass the checks above, so it must also fill a quarter of
        // the height.
        Assert.InRange(shown.Max.Y - shown.Min.Y, screen.Height / 4, screen.Height);
    }

    // A catch keeps its size on a screen of 16 by 9, and grows or shrinks with a wider or a narrower one.
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.331f)]
    [InlineData(1024, 768, 0.747f)]
    public void AShownCatchIsSizedToTheScreenAndHasAFinerSkinThanItSwamWith(int width, int height, float growth)
    {
        using var game = TestGame.OnMeadow(options: new TestOptions { ScreenSize = new(width, height) });
        var fish = HookAFish(game);
        // Reeling in changes both the scale and the mesh, so they are noted first.
        var (scale, skin) = (fish.Node.Scale.X, fish.trunk.Mesh.Vertices.Length);

        game.ReelIn();
        game.Seconds(0.5f);

        // Growth is close to the screen's shape over 16 by 9, but not equal to it: 1024 by 768
        // gives 1.333 / 1.778 = 0.75, and the expected 0.747 is further off than the tolerance.
        Assert.Equal(growth, fish.Node.Scale.X / scale, 0.002f);
        Assert.True(fish.trunk.Mesh.Vertices.Length > 2 * skin, $"{fish.trunk.Mesh.Vertices.Length} of {skin}");
    }

    /// <summary>
    /// The school must be faced and the worm owned before fishing starts.
    /// </summary>
    static Fish HookAFish(TestGame game)
    {
        game.FaceSchoolOfFish();
        game.Give("Worm");
        game.StartFishing();
        game.ChooseBaits("Worm");
        game.Cast();
        return game.WaitForHookedFish();
    }

    /// <summary>The box on the screen around every corner of a model, as its view shows it.</summary>
    static (Vector2 Min, Vector2 Max) drawnArea(Node model, ModelView view) => model.FindAll<MeshRenderer>()
        .SelectMany(renderer => renderer.Mesh.Vertices.ToArray()
            .Select(vertex => view.PointOf(Vector3.Transform(vertex.Position, renderer.Node.WorldMatrix))))
        .Aggregate(
            (Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Min, point), Vector2.Max(box.Max, point)));
}
