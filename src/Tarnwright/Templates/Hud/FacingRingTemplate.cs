namespace Tarnwright;

/// <summary>Six arrows round the player; the in-game controller places the ring on her when it shows.</summary>
public static class FacingRingTemplate
{
    /// <summary>How far above her feet the ring's middle stands, so that it rings her body.</summary>
    public const float LIFT = 30;

    const float RADIUS = 150;
    const float ARROW_SIZE = 104;
    const float CENTER_SIZE = 150;
    const float DEGREES_PER_DIRECTION = 60;

    public static Node create() => new("Facing Ring", Anchor.Center(0, 0))
    {
        new Group(),
        new Node("Close", Anchor.Center(CENTER_SIZE, CENTER_SIZE)) { new HitArea(), button(Direction.NONE) },
        Enumerable.Range(Direction.NORTH, Direction.COUNT).Select(arrow),
    };

    static Node arrow(int dir)
    {
        float bearing = (dir - Direction.NORTH) * DEGREES_PER_DIRECTION;
        (float x, float y) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Node($"Face {dir}", Anchor.Center(ARROW_SIZE, ARROW_SIZE).At(x * RADIUS, y * RADIUS))
        {
            new Image(Sprite.Load("art/glyphs/Pointer Arrow")),
            new RingSector { radius = RADIUS, inner = CENTER_SIZE / 2, outer = RADIUS + ARROW_SIZE },
            button(dir),
        }.Turned(-bearing);
    }

    static Button button(int dir) => new() { Clicked = () => InGame.instance.faceDirectionButtonTouched(dir) };
}
