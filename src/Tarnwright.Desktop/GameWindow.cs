using SkiaSharp;
using Svg.Skia;

namespace Tarnwright.Desktop;

/// <summary>The native window, and the OpenGL surface that fills it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>Left alone, Skia would keep the texture of every picture that it has ever drawn.</summary>
    private const int UnusedTextureMilliseconds = 3000;

    /// <summary>Type is drawn from pages of glyphs, one more whenever the last is full; Skia's own first page takes 4 MB.</summary>
    private const int GlyphPageBytes = 1 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRContext _graphics;
    private SKSurface? _surface;
    private Vector2 _surfaceSize;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(WindowSize size)
    {
        NativeHeap.KeepSmall();

        // Opening a window takes about as long as the parser needs to warm up.
        SvgDrawing.StartParsingAhead();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        // Where the desktop counts in pixels, a dense screen asks for a larger window rather than for finer pixels.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        _window = SDL_CreateWindow("Tarnwright", (int)(size.Width * scale), (int)(size.Height * scale), Flags);
        _glContext = _window is null ? null : SDL_GL_CreateContext(_window);
        _graphics = (_glContext is null ? null : CreateGraphics())
            ?? throw new StartupException($"it needs OpenGL 3.3, which this display lacks. {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>How many pixels make one unit of the positions in mouse events.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>What to draw the next frame on. It is made anew whenever the window's size has changed.</summary>
    public SKSurface Surface
    {
        get
        {
            var size = PixelSize;
            if (_surface is null || size != _surfaceSize)
            {
                _surface?.Dispose();
                using var target = new GRBackendRenderTarget(
                    (int)size.X, (int)size.Y, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
                _surface = SKSurface.Create(_graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
                _surfaceSize = size;
            }

            return _surface;
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        _graphics.Flush();
        SDL_GL_SwapWindow(_window);
        _graphics.PurgeUnusedResources(UnusedTextureMilliseconds);
        NativeHeap.FrameShown();
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(_window, !SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Text arrives only while it is asked for, since asking may raise an on-screen keyboard.</summary>
    public void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(_window))
            _ = isWanted ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>Gives the window an icon drawn from a square piece of vector art.</summary>
    public void SetIcon(string svg)
    {
        const int Side = 128;
        using var art = SKSvg.CreateFromSvg(svg);
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / art.Picture!.CullRect.Width);
        canvas.DrawPicture(art.Picture);
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Hide() => SDL_HideWindow(_window);

    public void Dispose()
    {
        _surface?.Dispose();
        _graphics.Dispose();
        SDL_GL_DestroyContext(_glContext);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        X11Errors.MakeHarmless();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");
    }

    private static GRContext? CreateGraphics()
    {
        // Under X11 the driver hands out EGL entry points that crash when called, so Skia must not see them.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphPageBytes };
        return functions is null ? null : GRContext.CreateGl(functions, options);
    }
}
