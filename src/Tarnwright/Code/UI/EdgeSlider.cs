/*
 * Tweens one coordinate of the node from wherever it stands to its on or off position, leaving the
 * other coordinate as it is.
 */
namespace Tarnwright;

/// <summary>Slides a panel on and off the screen along one axis.</summary>
public sealed class EdgeSlider : Component
{
    public const float SLIDE_TIME = 0.25f;

    public enum Direction
    {
        HORIZONTAL,
        VERTICAL,
    }

    public required Direction direction { get; init; }
    public required float onPosition { get; set; }
    public required float offPosition { get; set; }

    public void slide(bool isOn)
    {
        // Stopping the running slide keeps two tweens from fighting over the position; starting
        // from the present spot avoids a jump.
        Tween.Stop(Node);
        float from = direction == Direction.HORIZONTAL ? Node.XY.X : Node.XY.Y;
        Tween.Value(Node, from, isOn ? onPosition : offPosition, SLIDE_TIME, place, isOn ? Ease.OutBack : Ease.OutQuad);
    }

    void place(float position) =>
        Node.XY = direction == Direction.HORIZONTAL ? Node.XY with { X = position } : Node.XY with { Y = position };
}
