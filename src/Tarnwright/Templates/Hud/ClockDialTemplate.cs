namespace Tarnwright;

/// <summary>The turning dial of sun and moon in its wooden ring; the time of day stands under the mark.</summary>
public static class ClockDialTemplate
{
    public static Node create(Anchor anchor, out DayNightClock clock)
    {
        clock = new DayNightClock();
        return new Node("Clock", anchor)
        {
            Theme.glyph("Clock Dial", Anchor.Inset(anchor.Size.X * 0.08f)).With(clock),
            new Node("Ring", Anchor.Fill) { Theme.skin("Clock Ring") },
        };
    }
}
