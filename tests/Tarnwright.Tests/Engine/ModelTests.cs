/*
 * Checks model views by the colour of single pixels, along with pointer hits and the animation of
 * a node. Show builds the scene, with the camera at z = -10 looking toward rising z over a black
 * background, and Put adds a model to the shared stage. PosedPixelAt gives a changed scene the
 * frames and the capture it needs before the result is read, whereas PixelAt reads what a capture
 * shows now, which the tests of the delay between posing and showing need. Show comes first in a
 * test that draws, since it also places the stage in the scene.
 */
using SkiaSharp;

namespace Tarnwright.Tests;

public sealed class ModelTests : IDisposable
{
    private static readonly Shapes Shapes = new(edge: 0.2f);
    private static readonly Material Unlit = new() { Shading = Shading.Unlit };

    private readonly TestGame _game = TestGame.Boot();
    private readonly Node _stage = new("Stage");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheNearerModelCoversTheFartherUnlessItsOrderOrThePlanesSayOtherwise()
    {
        var view = Show(fieldOfView: 40);
        var near = Put(Shapes.Ball(Color.Red, 1), new Material { Shading = Shading.Unlit }, z: -2);
        // Mirroring in X reverses the winding of the ball's triangles, and it must still show its
        // outside.
        Put(Shapes.Ball(Color.Green, 2).Scaled(-1, 1, 1), Unlit, z: 2);
        Assert.Equal(SKColors.Red, PosedPixelAt(view, 0, 0.3f, -2));

        // Cuts away what lies below y = 0, so at 0.3 the near ball is still met and at -0.3 the
        // green one behind shows through.
        near.Material.ClipY = 0;
        Assert.Equal(SKColors.Red, PosedPixelAt(view, 0, 0.3f, -2));
        Assert.Equal(SKColors.Lime, PosedPixelAt(view, 0, -0.3f, -2));

        near.Material = new Material { Shading = Shading.Unlit, Order = -1 };
        Assert.Equal(SKColors.Lime, PosedPixelAt(view, 0, 0.3f, -2));

        // The green ball begins at z = 0, 10 from the camera, and so falls beyond 9.5; the red one
        // spans 7 to 9 and remains.
        view.Camera.FarClip = 9.5f;
        Assert.Equal(SKColors.Red, PosedPixelAt(view, 0, 0.3f, -2));
    }

    [Fact]
    public void ASheetThatRunsPastTheCameraIsCutRatherThanFoldedOverTheSky()
    {
        var view = Show(fieldOfView: 40);
        // The sheet reaches from z = -40 to 40, so it passes under the camera at -10 and on behind
        // it.
        Put(Shapes.Sheet(Color.Green, 1, 1, (x, z) => new Vector3(x * 80 - 40, -1, z * 80 - 40)), Unlit);

        Assert.Equal(SKColors.Lime, PosedPixelAt(view, 0, -1, 0));
        Assert.Equal(SKColors.Black, PosedPixelAt(view, 0, 1, 0));
    }

    [Theory]
    [InlineData(Shading.Banded)]
    [InlineData(Shading.Smooth)]
    public void TheSideTowardTheLightIsBrighter(Shading shading)
    {
        var view = Show(fieldOfView: null);
        _stage.Add(new Node("Sun") { Rotation = new(0, 90, 0) }.With(new Light { Intensity = 0.4f }));
        Put(Shapes.Tube(Color.White, new(0, -1, 0, 1), new(0, 1, 0, 1)), new Material { Shading = shading });

        Assert.True(PosedPixelAt(view, -0.8f, 0, 0).Red > PosedPixelAt(view, 0.8f, 0, 0).Red + 50);
    }

    [Fact]
    public void EachBandLightsAllItsPointsAlikeAndTheBrightestTakesAColourUpToWhite()
    {
        var view = Show(fieldOfView: null);
        _stage.Add(new Node("Sun") { Rotation = new(0, 90, 0) }.With(new Light { Intensity = 0.5f }));
        Put(Shapes.Tube(new Color(1, 0.5f, 0.25f), new(0, -1, 0, 1), new(0, 1, 0, 1)), new Material());

        // Across the tube the sun's share goes from 1.08 on the lit side to 0.82 and then 0.12, over 0.55 of ambient.
        (float X, float Light)[] points = [(-0.95f, 1.09f), (-0.6f, 0.96f), (-0.3f, 0.96f), (0.5f, 0.61f)];
        foreach (var (x, light) in points)
        {
            var pixel = PosedPixelAt(view, x, 0, 0);
            // At a light of 1.09 red would be 278 and is held at 255, while green still rises to
            // 138, which pales the colour.
            Assert.Equal(Math.Min(255, 255 * light), pixel.Red, tolerance: 2);
            Assert.Equal(127 * light, pixel.Green, tolerance: 2);
            Assert.Equal(63 * light, pixel.Blue, tolerance: 2);
        }
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(null)]
    public void AnOutlineRimsAModelButShowsNeitherOnItsFaceNorOverANearerOne(float? fieldOfView)
    {
        var view = Show(fieldOfView);
        var outlined = new Material { Shading = Shading.Unlit, Outline = 0.15f };
        Put(Shapes.Ball(Color.White, 1), outlined);
        Put(Shapes.Ball(Color.Green, 0.6f).At(1, 0, 0), outlined, z: -2);
        // The face ends at 1 and the outline at about 1.15, so -1.07 meets the rim, -1.3 the sky
        // and -0.9 the face.
        AssertIsDarkerShade(PosedPixelAt(view, -1.07f, 0, 0), of: SKColors.White);
        Assert.Equal(SKColors.Black, PosedPixelAt(view, -1.3f, 0, 0));
        Assert.Equal(SKColors.White, PosedPixelAt(view, -0.9f, 0, 0));
        Assert.Equal(SKColors.White, PosedPixelAt(view, 0, 0.9f, 0));

        // Where the far ball's rim and outline pass behind the near one, the near one's face is whole.
        Assert.Equal(SKColors.Lime, PosedPixelAt(view, 0.97f, 0.24f, 0));
        Assert.Equal(SKColors.Lime, PosedPixelAt(view, 1.04f, -0.26f, 0));
    }

    [Fact]
    public void ASheetAllButEdgeOnShowsItsOutlineAlongTheEdgeWhereTheOutlineTurnsAwayFirst()
    {
        // The sheet lies just aside of the line of sight, facing it, and its outline just across it, turned away.
        var view = Show(fieldOfView: 60);
        var outlined = new Material { Shading = Shading.Unlit, Outline = 0.3f };
        // An outline of 0.3 puts the rim of a sheet at x = 0.15 near x = -0.15, so the line of
        // sight at x = 0 runs between the two.
        Put(Shapes.Sheet(Color.White, 4, 4, (up, along) => new Vector3(0.15f, up * 2 - 1, along * 2 - 1)), outlined);

        AssertIsDarkerShade(PosedPixelAt(view, 0, 0, -1), of: SKColors.White);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void AnOpenEdgeIsOutlinedOnlyWhereItsSideIsTurnedAway(int bulge, bool isOutlined)
    {
        // A half tube, upright, its sides on the left and right: bulging toward the camera it shows its front, and
        // away from it nothing of its own, but its outline where its back would show past its edges.
        var view = Show(fieldOfView: null);
        var material = new Material { Shading = Shading.Unlit, Outline = 0.2f };
        Put(Shapes.Sheet(Color.White, 16, 2, (across, up) =>
        {
            // The sign of bulge enters twice, here and in z, which swings the half tube round by
            // half a turn instead of mirroring it, so its outer side stays its front.
            var angle = MathF.PI * (across - 0.5f) * -bulge;
            return new Vector3(MathF.Sin(angle), up * 2 - 1, bulge * MathF.Cos(angle));
        }), material);

        var beside = PosedPixelAt(view, 1.1f, 0, 0);
        if (isOutlined)
            AssertIsDarkerShade(beside, of: SKColors.White);
        else
            Assert.Equal(SKColors.Black, beside);
        Assert.Equal(isOutlined ? SKColors.Black : SKColors.White, PosedPixelAt(view, 0, 0, 0));
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(null)]
    public void ThePointerEntersTheNearestZoneAndItsRayMeetsThatZonesSurface(float? fieldOfView)
    {
        var view = Show(fieldOfView);
        var far = _stage.Add(new Node("Far") { new HitZone(new Blob(0, 0, 0, 2, 2, 2)), new PointerEvents() });
        var near = _stage.Add(new Node("Near") { new HitZone(new Blob(0, 0, 0, 1, 1, 1)), new PointerEvents() });
        far.At(0, 0, 3);
        near.At(1, 0.5f).Scaled(0.5f);
        // The near zone has a radius of 0.5 after scaling, so its surface faces the camera at z =
        // -0.5, about 9.5 away: within a range of 20 and out of reach at 5.
        var front = new Vector3(1, 0.5f, -0.5f);

        _game.MoveTo(view.PointOf(front));
        Assert.True(near.Get<PointerEvents>().IsHovered);
        Assert.False(far.Get<PointerEvents>().IsHovered);
        Assert.Equal(0, Vector3.Distance(front, view.Cast(view.RayAt(Pointers.Position), 20)!.Value.Point), 0.01);
        Assert.Null(view.Cast(view.RayAt(Pointers.Position), range: 5));

        _game.MoveTo(view.PointOf(new Vector3(-1, 0, 3)));
        Assert.Same(far, Pointers.Hovered);
    }

    [Fact]
    public void AClipEasesInAtItsSpeedThenGivesWayAndALoopIsNotRestartedByItsOwnTrigger()
    {
        var part = Scene.Root.Add(new Node("Part").At(5, 0));
        var animator = part.Add(new Animator(
            AnimationClip.Loop("Sway", seconds: 2, fadeSeconds: 0).Keys(part, Channel.X, 0, 10),
            AnimationClip.Once("Hop", seconds: 4, fadeSeconds: 2, then: "Sway").Keys(part, Channel.Y, 8)));
        for (var i = 0; i < 10; i++)
        {
            // A trigger for the clip already playing must not restart it: after ten frames of 0.1
            // s the two-second loop is half way, at its key of 10 on top of the resting 5.
            animator.SetTrigger("Sway");
            _game.Frames(secondsEach: 0.1f);
        }
        Assert.Equal(15, part.Position.X, 0.01);

        animator.Speed = 4;
        animator.SetTrigger("Hop");
        // At speed 4 a quarter second is one clip second, half the fade of 2: y has half of 8, and
        // x is half way from 15 back to 5.
        _game.Frames(secondsEach: 0.25f);
        Assert.Equal(new Vector3(10, 4, 0), part.Position);

        // 480 times a quarter second is 120 clip seconds, far past the 4 of Hop, so the clip named
        // by then has taken over.
        animator.Speed = 480;
        _game.Frames(secondsEach: 0.25f);
        Assert.Equal("Sway", animator.Playing);
        Assert.Equal(0, part.Position.Y);
    }

    [Fact]
    public void ASmallPictureIsShownWhenTheNextIsDueAndTakenAfreshAfterAFrameWithoutIt()
    {
        var view = Show(fieldOfView: null, isSmall: true);
        var ball = Put(Shapes.Ball(Color.Red, 1), Unlit).Node;
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));

        // Due: the ball is posed where it is now, and the last picture is shown meanwhile.
        ball.Position = new Vector3(2, 0, 0);
        _game.Frames(secondsEach: 0.1f);
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));

        ball.Position = new Vector3(-2, 0, 0);
        _game.Frames(secondsEach: 0.001f);
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));

        // The next picture is due now, and it shows the pose taken when the last one was due, with
        // the ball at 2 rather than at -2.
        _game.Frames(secondsEach: 0.1f);
        Assert.Equal(SKColors.Black, PixelAt(view, 0, 0, 0));
        Assert.Equal(SKColors.Red, PixelAt(view, 2, 0, 0));
        Assert.Equal(SKColors.Black, PixelAt(view, -2, 0, 0));

        // The pose taken then, with the ball at -2, is out of date once a frame has gone by without the view.
        ball.Position = Vector3.Zero;
        _game.Frames(2, secondsEach: 0.1f);
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));
    }

    [Fact]
    public void ACloseUpShowsThePoseOfTheFrameBeforeUnlessItWasNotDrawnThen()
    {
        var view = Show(fieldOfView: null);
        var ball = Put(Shapes.Ball(Color.Red, 1), Unlit).Node;
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));

        ball.Position = new Vector3(2, 0, 0);
        _game.Frames();
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));
        // A second capture in the same frame gives the same picture; the new pose shows only after
        // the next frame.
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));

        _game.Frames();
        Assert.Equal(SKColors.Black, PixelAt(view, 0, 0, 0));

        ball.Position = Vector3.Zero;
        // No capture falls between these two frames, so the last pose is out of date and the view
        // takes a new one at once.
        _game.Frames(2);
        Assert.Equal(SKColors.Red, PixelAt(view, 0, 0, 0));
    }

    /// <summary>An outline is a darker shade of its model's colour, never black: the sky shows black here.</summary>
    private static void AssertIsDarkerShade(SKColor rim, SKColor of)
    {
        byte[] rimChannels = [rim.Red, rim.Green, rim.Blue], faceChannels = [of.Red, of.Green, of.Blue];
        // For a white face the rim must lie from 1 to 204 in each channel. A face channel of 0
        // leaves no passing value, so the face colour needs some of each channel.
        Assert.All(rimChannels.Zip(faceChannels), pair => Assert.InRange(pair.First, 1, pair.Second * 0.8));
    }

    private ModelView Show(float? fieldOfView, bool isSmall = false)
    {
        var camera = new ModelCamera { FieldOfView = fieldOfView, OrthographicSize = 3 };
        var view = new ModelView { Stage = _stage, Camera = camera, BlocksPointer = true, IsSmall = isSmall };
        _stage.Add(new Node("Camera") { camera }.At(0, 0, -10));
        Scene.Root.Add(new Node("Canvas")
        {
            new InterfaceCanvas { Order = int.MaxValue },
            new Node("Sky", Anchor.Fill) { new Image { Color = Color.Black } },
            new Node("View", Anchor.Inset(300, 0, 0, 100)) { view, _stage },
        });
        return view;
    }

    private MeshRenderer Put(Mesh mesh, Material material, float z = 0) =>
        _stage.Add(new Node("Model").At(0, 0, z)).Add(new MeshRenderer(mesh, material));

    /// <summary>The pixel once the scene as it is has been shown: posed in one frame, shown in the next.</summary>
    private SKColor PosedPixelAt(ModelView view, float x, float y, float z)
    {
        _game.Frames();
        // The picture is thrown away; the capture is made because drawing is what takes the pose.
        Display.CapturePng();
        _game.Frames();
        return PixelAt(view, x, y, z);
    }

    private static SKColor PixelAt(ModelView view, float x, float y, float z)
    {
        var point = view.PointOf(new Vector3(x, y, z));
        using var picture = SKBitmap.Decode(Display.CapturePng());
        // Points count y upward from the bottom and bitmap rows downward from the top, so a point
        // 100 high is read from row Height - 100.
        return picture.GetPixel((int)point.X, Display.Height - (int)point.Y);
    }
}
