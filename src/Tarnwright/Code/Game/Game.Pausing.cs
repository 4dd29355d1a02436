namespace Tarnwright;

public sealed partial class Game
{
    public const float DATA_REFRESH_SECONDS = 1800;
    public const float PAUSE_REFRESH_SECONDS = 300;

    /// <summary>The real time at which the pause in force began.</summary>
    float? lostFocusTime;

    /// <summary>The real time of the latest start-up request.</summary>
    public float lastDataRefreshTime { get; set; }

    public bool isQuitting { get; private set; }

    /// <summary>Pausing saves a running game, once however many things ask for the pause.</summary>
    public bool isPaused
    {
        get => lostFocusTime != null;
        set
        {
            if (!value)
            {
                // A tutorial holds the pause until it is closed.
                lostFocusTime = Tutorial.instance.isOnScreen ? lostFocusTime : null;
            }
            else if (!isPaused)
            {
                beginPause();
            }
        }
    }

    public bool isTimeToRefreshData =>
        Time.Real - lastDataRefreshTime > DATA_REFRESH_SECONDS || Time.Real - lostFocusTime > PAUSE_REFRESH_SECONDS;

    void followApplication()
    {
        Application.FocusChanged += hasFocus => isPaused = !hasFocus;
        Application.PauseChanged += isMinimized => isPaused = isMinimized;
        Application.Quitting += quit;
    }

    void quit()
    {
        isQuitting = true;

        // Items can still be moved while the game is paused, and no autosave runs then.
        if (isPaused && inGame.isInProgress)
        {
            saveAndSync();
        }
        isPaused = true;
    }

    void saveAndSync()
    {
        inGame.save();
        SaveDB.syncToServer(false);
    }

    void beginPause()
    {
        if (isQuitting)
        {
            ServerLog.log("Quit App");
        }
        lostFocusTime = Time.Real;
        if (inGame.isInProgress)
        {
            saveAndSync();
        }
    }
}
