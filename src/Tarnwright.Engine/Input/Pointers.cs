namespace Tarnwright.Engine;

/// <summary>The state of the mouse or the fingers in this frame. The left button counts as one finger.</summary>
public static class Pointers
{
    /// <summary>The <see cref="PressNumber"/> while the pointer is up.</summary>
    public const int NoPress = 0;

    private const int DefaultDragThreshold = 10;

    private static PointerRouter _router = new();
    private static Vector2[] _fingers = [];
    private static int _presses;

    /// <summary>In screen pixels. During a pointer event, the place of that event.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where the last press was made.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Counts the presses, and names the one in progress until its release has been handled.</summary>
    public static int PressNumber { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>The notches that the wheel turned in this frame while not over the interface.</summary>
    public static float Wheel { get; private set; }

    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public static int DragThreshold { get; set; }

    public static int TouchCount => Math.Max(_fingers.Length, IsDown ? 1 : 0);

    /// <summary>The topmost interface node under the pointer that blocks it, or null.</summary>
    public static Node? Hovered => _router.Hovered;

    public static bool IsOverInterface => Hovered is not null;

    public static Vector2 TouchPosition(int index) => index < _fingers.Length ? _fingers[index] : Position;

    /// <summary>The topmost interface node that would take a press at a screen point, or null.</summary>
    public static Node? HitTest(Vector2 point) => View.HitTestAll(point);

    internal static void Begin()
    {
        _router = new PointerRouter();
        _fingers = [];
        Position = PressPosition = -Vector2.One;
        IsDown = false;
        PressNumber = NoPress;
        _presses = 0;
        DragThreshold = DefaultDragThreshold;
        NextFrame();
    }

    internal static void NextFrame()
    {
        WasPressed = WasReleased = false;
        Wheel = 0;
    }

    internal static void RefreshHover() => _router.RefreshHover();

    internal static void SetFingers(Vector2[] points) => _fingers = points;

    internal static void MoveTo(Vector2 point)
    {
        var step = point - Position;
        Position = point;
        if (IsDown)
            _router.Drag(step);
    }

    internal static void Press()
    {
        if (IsDown)
            return;
        IsDown = WasPressed = true;
        PressNumber = ++_presses;
        PressPosition = Position;
        _router.Press();
    }

    internal static void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        WasReleased = true;
        _router.Release();
        PressNumber = NoPress;
    }

    internal static void TurnWheel(float notches)
    {
        _router.TurnWheel(notches);
        if (!IsOverInterface)
            Wheel += notches;
    }
}
