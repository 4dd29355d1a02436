namespace Tarnwright;

/// <summary>The component at the root of a dialog's template. <see cref="Dialogs"/> shows and closes it.</summary>
public abstract class Dialog : Component
{
    public Ease animInEase { get; init; } = Ease.OutBack;
    public Ease animOutEase { get; init; } = Ease.InBack;

    /// <summary>What the opener passed in, and where results are put for its callback.</summary>
    public Dictionary<string, object?> args { get; set; } = [];

    public bool isClosing { get; private set; }

    protected bool isFinishedAnimatingIn { get; private set; }

    /// <summary>Whether the dialog has arrived, and is neither leaving nor under another.</summary>
    protected bool isInFront => isFinishedAnimatingIn && !isClosing && Dialogs.instance.currentDialog == this;

    /// <summary>Reads the arguments and fills the controls.</summary>
    public virtual void init() { }

    public virtual void finishedAnimatingIn() => isFinishedAnimatingIn = true;

    /// <summary>Releases what the dialog holds, at the end of an ordinary close.</summary>
    public virtual void closeCleanup() { }

    /// <summary>Releases what the dialog holds when it is dropped without being closed.</summary>
    public virtual void killCleanup() => closeCleanup();

    /// <summary>What the close button does.</summary>
    public virtual void closeClicked()
    {
        Sound.play("Button");
        Dialogs.instance.close(this);
    }

    /// <summary>From here on the dialog takes no input, so a double click cannot answer it twice.</summary>
    public void startClosing()
    {
        isClosing = true;
        (Node.Find<Group>() ?? Node.Add(new Group())).Interactable = false;
    }
}
