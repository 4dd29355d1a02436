namespace Tarnwright.Engine;

/// <summary>Shows in its node's rectangle, in the world or the interface, what a camera sees of a stage.</summary>
public sealed class ModelView : Graphic
{
    /// <summary>A frame and a half at 60 a second: a small picture is kept for two frames.</summary>
    private const float SmallPictureSeconds = 0.025f;

    private static int _frameOfLastSmallPicture;

    private readonly Filming _filming = new();
    private readonly Oversampler _oversampler = new();
    private readonly BackgroundWork _developing;

    /// <summary>Whether a picture has been posed, or taken by <see cref="Refresh"/>, and waits to be shown.</summary>
    private bool _isFilmWaiting;

    private int _filmedIn;

    // A small picture: when the last was posed, which says when the next is due, the frame in which the view was
    // last drawn, and where on the canvas the one being drawn aside goes.
    private double _posedAt = double.NegativeInfinity;
    private int _drawnIn = int.MinValue;
    private Oversampler.Placing _placing;

    public ModelView() => _developing = new BackgroundWork(Develop);

    /// <summary>The meshes, lights and zones that are shown: a world of its own, wherever it hangs.</summary>
    public required Node Stage
    {
        get;
        init => (field = value).IsScreenRoot = true;
    }

    public required ModelCamera Camera { get; init; }

    /// <summary>The light that reaches every side of a model.</summary>
    public Color Ambient { get; set; } = new(0.55f, 0.55f, 0.55f);

    /// <summary>When false the last picture stays until <see cref="Refresh"/> takes another.</summary>
    public bool IsLive { get; set; } = true;

    /// <summary>A small figure moves smoothly with its node but is posed only about 30 times a second.</summary>
    public bool IsSmall { get; init; }

    /// <summary>Whether anything was in the last picture taken.</summary>
    public bool ShowsAnything
    {
        get
        {
            FinishDeveloping();
            return !_filming.Triangles.IsEmpty;
        }
    }

    private float FilmScale => Node.Rect.Height / 2;

    /// <summary>Takes a picture, to be shown when it is next drawn.</summary>
    public void Refresh()
    {
        FinishDeveloping();
        _oversampler.ForgetAside();
        _filming.Film(Stage, Camera, Ambient);
        (_isFilmWaiting, _filmedIn) = (true, Time.FrameCount);
    }

    /// <summary>Where a point of the stage appears, in world units: in the interface, screen pixels.</summary>
    public Vector2 PointOf(Vector3 worldPoint) =>
        Node.ToWorld(new Vector3(Node.Rect.Center + Camera.FilmPointOf(worldPoint) * FilmScale, 0)).XY;

    /// <summary>The camera's line of sight through a point given as <see cref="PointOf"/> gives it.</summary>
    public Ray RayAt(Vector2 point) => RayThrough(Node.ToLocal(point));

    /// <summary>The nearest zone of the stage that the ray meets within the range, and where.</summary>
    public (HitZone Zone, Vector3 Point)? Cast(Ray ray, float range)
    {
        (HitZone, Vector3)? nearest = null;
        foreach (var zone in Stage.FindAll<HitZone>())
        {
            if (zone.IsRunning && zone.DistanceAlong(ray) is { } distance && distance <= range)
                (nearest, range) = ((zone, ray.PointAt(distance)), distance);
        }
        return nearest;
    }

    internal override Node NodeAt(Vector2 point) => Cast(RayThrough(point), Camera.FarClip)?.Zone.Node ?? Node;

    protected internal override void Draw(Painter painter)
    {
        if (IsSmall)
            DrawSmall(painter);
        else if (IsLive)
            DrawAhead(painter);
        else
            DrawFilm(painter);
    }

    protected override void OnDisabled()
    {
        FinishDeveloping();
        _isFilmWaiting = false;
        _oversampler.Dispose();
    }

    private void DrawFilm(Painter painter)
    {
        FinishDeveloping();
        _isFilmWaiting = false;
        if (ShowsAnything)
            _oversampler.Draw(_filming.Triangles, painter, Node.Rect, Color);
    }

    /// <summary>
    /// Poses a small picture and shows it when the next is due, showing the last one meanwhile. The pose is read from
    /// the scene at once; the picture is developed and drawn in memory on another thread in between, so that no frame's
    /// own drawing bears its triangles. Small pictures also take turns, so that two of them cost a frame no more than
    /// one. A frame drawn twice looks the same both times.
    /// </summary>
    private void DrawSmall(Painter painter)
    {
        // What was posed or shown before a frame in which the view was not drawn is out of date.
        var isOutOfDate = IsLive && _drawnIn < Time.FrameCount - 1;
        _drawnIn = Time.FrameCount;
        var keptFor = _frameOfLastSmallPicture == Time.FrameCount ? 2 * SmallPictureSeconds : SmallPictureSeconds;
        var isDue = IsLive && Time.ExactElapsed - _posedAt >= keptFor;

        if (_isFilmWaiting && ((isDue && !isOutOfDate) || !IsLive))
        {
            // Waiting, and due now or taken by a refresh: the posed picture replaces the shown one.
            ShowAside(painter);
        }
        else if (isOutOfDate || !_oversampler.CanDrawAgain(painter))
        {
            // With nothing to show meanwhile, the picture is posed and shown at once.
            MarkPosed();
            if (IsLive)
                Refresh();
            ShowAside(painter);
            return;
        }
        else
        {
            // Shown: the last picture stays until the next is due.
            _oversampler.DrawAgain(painter, Color);
        }

        if (isDue)
            PoseAside(painter);
    }

    private void MarkPosed() => (_posedAt, _frameOfLastSmallPicture) = (Time.ExactElapsed, Time.FrameCount);

    /// <summary>Poses the next small picture now, and starts developing it and drawing it in memory.</summary>
    private void PoseAside(Painter painter)
    {
        MarkPosed();
        _filming.Frame(Stage, Camera, Ambient);
        _isFilmWaiting = true;
        _placing = Oversampler.PlaceOn(painter, Node.Rect);
        _developing.Start();
    }

    /// <summary>Shows the picture last taken, drawn in memory here if it was not on another thread.</summary>
    private void ShowAside(Painter painter)
    {
        FinishDeveloping();
        _isFilmWaiting = false;
        if (!_oversampler.HasAside)
            _oversampler.DrawAside(_filming.Triangles, Oversampler.PlaceOn(painter, Node.Rect));
        _oversampler.ShowAside(painter, Color);
    }

    /// <summary>
    /// Draws the picture posed in the frame before, then poses the next one and develops it on another thread while
    /// the rest of this frame and the start of the next are worked out. Without a picture posed in the frame before,
    /// as when the view was not drawn then, one is posed and drawn at once; a frame drawn twice shows the same picture.
    /// </summary>
    private void DrawAhead(Painter painter)
    {
        if (_filmedIn == Time.FrameCount && _oversampler.CanDrawAgain(painter))
        {
            _oversampler.DrawAgain(painter, Color);
            return;
        }
        if (!_isFilmWaiting || _filmedIn != Time.FrameCount - 1)
            Refresh();
        DrawFilm(painter);
        _filming.Frame(Stage, Camera, Ambient);
        (_isFilmWaiting, _filmedIn) = (true, Time.FrameCount);
        _developing.Start();
    }

    /// <summary>On another thread: a close-up's triangles made ready to draw, or a small picture drawn in memory.</summary>
    private void Develop()
    {
        _filming.Develop();
        if (IsSmall)
            _oversampler.DrawAside(_filming.Triangles, _placing);
        else
            _filming.Triangles.Prepare();
    }

    /// <summary>Waits for a picture being developed on another thread, and raises what went wrong there.</summary>
    private void FinishDeveloping() => _developing.Finish();

    private Ray RayThrough(Vector2 local) => Camera.RayThrough((local - Node.Rect.Center) / FilmScale);
}
