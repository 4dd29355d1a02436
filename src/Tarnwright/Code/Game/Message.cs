namespace Tarnwright;

/// <summary>The notice banner: one line of refusal or advice that slides in for a moment.</summary>
public sealed class Message : Component
{
    public const float DISPLAYTIME = 2;

    GameTimer? timer;

    public static Message instance { get; private set; } = null!;

    public required Label label { get; init; }
    public required EdgeSlider edgeSlider { get; init; }

    public bool isShowing => timer != null;

    /// <summary>How far below the top edge, in canvas units, the banner must keep clear; 0 for nothing.</summary>
    static float depthToKeepClear;

    /// <summary>Where the banner comes to rest when nothing below the top edge is to be kept clear.</summary>
    float usualOnPosition;

    /// <summary>Where the banner comes to rest, in canvas units along the slider's axis.</summary>
    float restingPosition => Math.Min(usualOnPosition, -depthToKeepClear);

    /// <summary>Keeps later banners clear of the top of the screen down to this depth, in canvas units.</summary>
    public static void keepBelow(float depth) => depthToKeepClear = depth;

    /// <summary>How low on the screen, in screen pixels from its foot, a banner of the present text comes to rest.</summary>
    /// <remarks>Where it rests, not where it is: a scene can keep clear of it before it slides in.</remarks>
    public static float restingLowerEdge
    {
        get
        {
            Node banner = instance.edgeSlider.Node;
            float pixelsPerUnit = instance.Node.WorldMatrix.M22;
            return banner.WorldRect.Min.Y + (instance.restingPosition - banner.XY.Y) * pixelsPerUnit;
        }
    }

    /// <summary>Replaces whatever is shown at once, and starts its time again.</summary>
    public static void show(string text)
    {
        instance.label.Text = text;
        instance.edgeSlider.onPosition = instance.restingPosition;
        instance.edgeSlider.slide(true);
        instance.timer = new GameTimer(DISPLAYTIME);
    }

    protected override void OnWake()
    {
        instance = this;
        usualOnPosition = edgeSlider.onPosition;
        label.Text = "";
        edgeSlider.slide(false);
    }

    protected override void OnFrame()
    {
        if (timer is { isExpired: true })
        {
            timer = null;
            edgeSlider.slide(false);
        }
    }
}
