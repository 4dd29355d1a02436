/*
 * Draws the same sprite twice, once through a SpriteRenderer on a scaled and turned node and once
 * as a lone particle with the same scale and angle, and compares the two captured pictures pixel
 * by pixel. Both stand at one spot on a black sheet above the game's own display, and one is
 * active at a time.
 */
using SkiaSharp;

namespace Tarnwright.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Lopsided in shape and colour and off its origin, so a wrong pivot, a mirrored picture or a
    /// turn the other way shows up in the pixels.
    /// </summary>
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -30 40 30">
        <rect x="-10" y="-30" width="40" height="10" fill="#f00"/><rect x="-10" y="-20" width="10" height="20" fill="#00f"/>
        </svg>
        """;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2.5f, 30)]
    [InlineData(0.7f, -120)]
    public void AParticleIsTheSpriteMovedScaledAndTurnedAsANodeWouldBe(float scale, float degrees)
    {
        using var game = TestGame.Boot();
        var sprite = Sprite.FromSvg(Flag, "Flag");
        var still = new Node("Still") { new SpriteRenderer(sprite) };
        still.Scale = new Vector3(scale, scale, 1);
        still.Rotation = new Vector3(0, 0, degrees);
        var emitter = new Node("Emitter")
        {
            new ParticleEmitter(sprite) { Burst = 1, Lifetime = 100, Scale = scale, Angle = degrees, FadeOut = 0 },
        };
        emitter.Active = false;
        Scene.Root.Add(new Node("Canvas")
        {
            new InterfaceCanvas { Order = int.MaxValue },
            new Node("Sky", Anchor.Fill) { new Image { Color = Color.Black } },
            new Node("Middle", Anchor.Center(0, 0)) { still, emitter },
        });

        using var expected = SKBitmap.Decode(Display.CapturePng());
        (still.Active, emitter.Active) = (false, true);
        using var actual = SKBitmap.Decode(Display.CapturePng());

        var lit = expected.Pixels.Count(pixel => pixel != SKColors.Black);
        // A pixel counts as different when its three channels are off by more than 96 in sum; with
        // 400 lit pixels, 20 such are allowed.
        var differing = expected.Pixels.Zip(actual.Pixels).Count(pair => Distance(pair.First, pair.Second) > 96);
        Assert.True(lit > 100);
        Assert.InRange(differing, 0, lit / 20);
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
