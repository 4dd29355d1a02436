using System.Diagnostics;

namespace Tarnwright.Desktop;

/// <summary>Runs a runtime in a window: the window's events in, one frame out, sixty times a second.</summary>
public sealed unsafe class GameLoop(GameWindow window, Runtime runtime)
{
    private const int FramesPerSecond = 60;

    /// <summary>An idle game wakes this often, so that its caller can notice a signal.</summary>
    private const int IdleMilliseconds = 100;

    private readonly InputEvents _input = new(window, runtime.Input);
    private Vector2 _size = window.PixelSize;
    private long _nextFrameAt;
    private bool _hasFocus = true, _isMinimised, _isClosed, _isExposed = true;

    private bool IsIdle => !_hasFocus || _isMinimised;

    /// <summary>Waits for the next frame's turn and runs it. False once the window has been closed.</summary>
    public bool Step()
    {
        if (IsIdle)
            SDL_WaitEventTimeout(null, IdleMilliseconds);
        else
            WaitForFrameTime();
        HandleEvents();

        // An idle game stands still, but its window must go on showing it.
        if (!IsIdle || _size != window.PixelSize)
            RunFrame();
        else if (_isExposed)
            Draw();
        return !_isClosed;
    }

    /// <summary>Runs and shows one frame at once.</summary>
    public void RunFrame()
    {
        if (_size != window.PixelSize)
            runtime.Resize(_size = window.PixelSize);
        runtime.RunFrame();
        window.AcceptText(Keyboard.IsTextWanted);
        Draw();
    }

    private void Draw()
    {
        runtime.Draw(window.Surface.Canvas);
        window.Present();
        _isExposed = false;
    }

    // Vertical sync is not enough: a screen may be faster than the game needs, or a driver may ignore the request.
    private void WaitForFrameTime()
    {
        var now = Stopwatch.GetTimestamp();
        if (_nextFrameAt > now)
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _nextFrameAt).TotalNanoseconds);
        _nextFrameAt = Math.Max(_nextFrameAt, now) + Stopwatch.Frequency / FramesPerSecond;
    }

    private void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    SetState(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, _isMinimised);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetState(_hasFocus, isMinimised: true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetState(_hasFocus, isMinimised: false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    _isExposed = true;
                    break;
                case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED when !happened.adevice.recording:
                    // SDL moves the stream to the next default device by itself, if there is one.
                    Log.Warning("A sound device has gone away.");
                    break;
                default:
                    // What passes over an idle window would pile up, and be played out when it wakes.
                    if (!IsIdle)
                        _input.Handle(happened);
                    break;
            }
        }
    }

    private void SetState(bool hasFocus, bool isMinimised)
    {
        if (hasFocus != _hasFocus)
            runtime.SetFocus(_hasFocus = hasFocus);
        if (isMinimised != _isMinimised)
            runtime.SetPaused(_isMinimised = isMinimised);
        if (IsIdle)
            _input.ForgetFingers();
    }
}
