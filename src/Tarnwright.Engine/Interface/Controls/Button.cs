namespace Tarnwright.Engine;

/// <summary>
/// Something to click: it swells and brightens under the pointer, sinks and darkens when pressed, and fades when it
/// cannot be used.
/// </summary>
public class Button : PointerEvents
{
    private const float HoverGrowth = 0.04f;
    private const float PressGrowth = -0.04f;
    private const float LongestGrowth = 10;
    private const float GrowthPerSecond = 0.8f;

    // A long row of a list can hardly grow, so light is what tells it answers.
    private const float HoverLight = 0.24f;
    private const float PressLight = -0.14f;
    private const float LightPerSecond = 2.4f;

    private Group? _group;
    private float _growth;

    /// <summary>The node that answers the pointer with its scale; the button's own unless set.</summary>
    public Node? Face { get; init; }

    public float UnusableAlpha { get; set; } = 0.45f;

    /// <summary>The light of a button that cannot be used, for one that must not let what lies behind show through.</summary>
    public float UnusableLight { get; init; }

    internal override bool WantsPress => true;

    protected override void OnFrame()
    {
        var face = Face ?? Node;
        var state = !Interactable || !IsHovered ? 0 : IsPressed ? -1 : 1;
        if (!Interactable || state != 0 || _group is not null)
        {
            _group ??= face.Add(new Group());
            _group.Alpha = Interactable ? 1 : UnusableAlpha;
            var light = !Interactable ? UnusableLight : state switch { 1 => HoverLight, -1 => PressLight, _ => 0 };
            var change = LightPerSecond * Time.Delta;
            _group.Light = Math.Clamp(light, _group.Light - change, _group.Light + change);
        }

        var wanted = state switch { 1 => HoverGrowth, -1 => PressGrowth, _ => 0f };
        // A long row of a list grows by a few units, not by a share of its length.
        wanted *= Math.Min(1, LongestGrowth / HoverGrowth / Math.Max(1, face.Rect.Width));
        var step = GrowthPerSecond * Time.Delta;
        Grow(Math.Clamp(wanted, _growth - step, _growth + step));
    }

    protected override void OnDisabled()
    {
        Grow(0);
        if (_group is not null)
            _group.Light = 0;
    }

    private void Grow(float growth)
    {
        if (growth == _growth)
            return;
        (Face ?? Node).Scale *= (1 + growth) / (1 + _growth);
        _growth = growth;
    }
}
