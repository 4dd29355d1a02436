namespace Tarnwright.Engine;

/// <summary>
/// Something to click: it swells under the pointer, sinks when pressed and fades when it cannot be used.
/// </summary>
public class Button : PointerEvents
{
    private const float HoverGrowth = 0.04f;
    private const float PressGrowth = -0.04f;
    private const float LongestGrowth = 10;
    private const float GrowthPerSecond = 0.8f;

    private Group? _fade;
    private float _growth;

    /// <summary>The node that answers the pointer with its scale; the button's own unless set.</summary>
    public Node? Face { get; init; }

    public float UnusableAlpha { get; set; } = 0.45f;

    internal override bool WantsPress => true;

    protected override void OnFrame()
    {
        var face = Face ?? Node;
        if (!Interactable || _fade is not null)
            (_fade ??= face.Add(new Group())).Alpha = Interactable ? 1 : UnusableAlpha;

        var wanted = !Interactable || !IsHovered ? 0 : IsPressed ? PressGrowth : HoverGrowth;
        // A long row of a list grows by a few units, not by a share of its length.
        wanted *= Math.Min(1, LongestGrowth / HoverGrowth / Math.Max(1, face.Rect.Width));
        var step = GrowthPerSecond * Time.Delta;
        Grow(Math.Clamp(wanted, _growth - step, _growth + step));
    }

    protected override void OnDisabled() => Grow(0);

    private void Grow(float growth)
    {
        if (growth == _growth)
            return;
        (Face ?? Node).Scale *= (1 + growth) / (1 + _growth);
        _growth = growth;
    }
}
