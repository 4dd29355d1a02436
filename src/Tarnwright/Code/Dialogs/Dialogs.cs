/*
 * Opens a dialog by building its template, sliding it in from the right and calling its hooks;
 * closing slides it out to the left, destroys it and then calls the opener's callback. Both run as
 * routines under one busy flag, and a show request made meanwhile waits in the queue. The end of
 * each close starts the next waiting dialog or uncovers the one beneath. One mask fades in behind
 * the dialogs and out when none is left.
 */
namespace Tarnwright;

/// <summary>
/// Shows and closes every dialog. Open dialogs form a stack of which only the top is seen; requests that cannot be
/// shown yet wait in a queue for a close.
/// </summary>
public sealed class Dialogs : Component
{
    public const float SHOW_TIME = 0.35f;

    const float CLOSE_TIME = 0.25f;
    const float MASK_FULL_ALPHA = 0.63f;

    /// <summary>
    /// Requests that may stack always stand before those that may not, because the former are
    /// inserted at the front and the latter at the end.
    /// </summary>
    readonly List<QueuedDialog> queue = [];
    readonly List<StackDialog> stack = [];

    public static Dialogs instance { get; private set; } = null!;

    public required Image mask { get; init; }

    /// <summary>
    /// Set before a routine starts, not inside it, so that a second request in the same frame
    /// already sees the manager as busy.
    /// </summary>
    public bool isClosingOrOpening { get; private set; }

    public bool isShowing => currentDialog != null;

    /// <summary>Also true in the frame between the request for a dialog and its arrival.</summary>
    public bool isShowingOrAboutTo => isShowing || isClosingOrOpening;

    public Dialog? currentDialog => stack.Count > 0 ? stack[^1].dialog : null;

    public void show(
        string dialogType,
        Dictionary<string, object?>? args = null,
        DialogCallbackDelegate? callback = null,
        bool shouldAddToStack = false) =>
        show(new QueuedDialog(dialogType, args, callback, shouldAddToStack));

    /// <summary>Closes a dialog, by default the current one.</summary>
    public void close(Dialog? whatDialog = null)
    {
        whatDialog ??= currentDialog;
        if (whatDialog == null)
        {
            return;
        }
        if (stack.Find(entry => entry.dialog == whatDialog) is not { } found)
        {
            Log.Warning($"Cound not find dialog {whatDialog.Node.Name} in the stack.");
            return;
        }
        // A second close is ignored, so the callback runs once.
        if (whatDialog.isClosing)
        {
            return;
        }
        isClosingOrOpening = true;
        whatDialog.startClosing();
        StartRoutine(closeCoroutine(found));
    }

    /// <summary>Drops every open and waiting dialog at once, with no sound and no callback.</summary>
    public void killAllDialogs()
    {
        // Routines stop first, so that no half-finished show or close goes on with a destroyed
        // dialog.
        StopRoutines();
        queue.Clear();
        foreach (StackDialog entry in stack)
        {
            guarded(entry.dialog.killCleanup);
            entry.dialog.Node.Destroy();
        }
        stack.Clear();
        Tween.Stop(Node);
        hideMaskAtOnce();
        isClosingOrOpening = false;
    }

    public void debugAll()
    {
        Log.Info("----- Dialogs in Stack -----");
        stack.ForEach(entry => Log.Info(entry.dialog.Node.Name));
        Log.Info("----- Dialogs in Queue -----");
        queue.ForEach(queued => Log.Info(queued.dialogType));
        Log.Info("----- End Debug Dialogs -----");
    }

    protected override void OnWake()
    {
        instance = this;
        hideMaskAtOnce();
    }

    /// <summary>
    /// Shows the request now if the manager is idle and either nothing is open or the request may
    /// stack. Otherwise it waits: with A and B queued, a stacking C gives C, A, B and a plain C
    /// gives A, B, C. An unknown type is logged and dropped, without a callback.
    /// </summary>
    void show(QueuedDialog request)
    {
        if (!DialogTemplates.byType.TryGetValue(request.dialogType, out Func<Node>? template))
        {
            Log.Warning($"Could not find dialog prefab: {request.dialogType}");
        }
        else if (!isClosingOrOpening && (!isShowing || request.shouldAddToStack))
        {
            isClosingOrOpening = true;
            StartRoutine(showCoroutine(template, request));
        }
        else
        {
            queue.Insert(request.shouldAddToStack ? 0 : queue.Count, request);
        }
    }

    IEnumerable<Wait> showCoroutine(Func<Node> template, QueuedDialog request)
    {
        mask.Node.Active = true;
        yield return Wait.Frame;

        if (Common.instantiateWithComponent<Dialog>(template, Node) is not { } dialog)
        {
            // Without a dialog the mask stays only if another dialog is still open.
            mask.Node.Active = isShowing;
            isClosingOrOpening = false;
            yield break;
        }
        // A press that was under way before the dialog came is left to what it began on.
        dialog.Node.Add(new NewPressesOnly());
        // This must precede the push onto the stack, after which currentDialog would be the new
        // dialog itself.
        currentDialog?.Node.Active = false;
        showMask(true);
        stack.Add(new StackDialog(dialog, request.callback));
        // The arguments must be in place before init, which reads them.
        dialog.args = request.args ?? [];
        dialog.Node.XY = dialog.Node.XY with { X = Node.Rect.Width };
        Tween.Move(dialog.Node, dialog.Node.XY with { X = 0 }, SHOW_TIME, dialog.animInEase);
        guarded(dialog.init);
        yield return Wait.Seconds(SHOW_TIME);
        yield return Wait.Frame;

        // A dialog closed on its way in has handed the busy flag to its close.
        if (!dialog.isClosing)
        {
            guarded(dialog.finishedAnimatingIn);
            // The hook just called may itself have closed the dialog; the flag then stays set for
            // that close to clear.
            isClosingOrOpening = dialog.isClosing;
        }
    }

    IEnumerable<Wait> closeCoroutine(StackDialog entry)
    {
        Dialog dialog = entry.dialog;
        // A dialog that lies under another is hidden, so it goes without slide or sound.
        if (dialog == currentDialog)
        {
            Tween.Move(dialog.Node, dialog.Node.XY with { X = -Node.Rect.Width }, CLOSE_TIME, dialog.animOutEase);
            yield return Wait.Seconds(CLOSE_TIME);
            Sound.play("Close Menu");
            yield return Wait.Frame;
        }
        guarded(dialog.closeCleanup);
        dialog.Node.Destroy();
        stack.Remove(entry);
        // The callback runs when the dialog has left the stack but the flag is still set. A dialog
        // it asks for is therefore queued, and showNextInQueue below picks it up.
        if (entry.callback is { } callback)
        {
            yield return Wait.Frame;
            guarded(() => callback(dialog.args));
        }

        // Must be cleared before the queue is tried, or show would put the head straight back into
        // it.
        isClosingOrOpening = false;
        if (!showNextInQueue())
        {
            // Uncovers the dialog beneath only when no queued one is about to cover it.
            currentDialog?.Node.Active = true;
        }
        if (!isShowing)
        {
            showMask(false);
        }
    }

    /// <summary>A fault in one dialog must not leave the manager busy for good.</summary>
    static void guarded(Action step) => Log.Guard(step, static call => call());

    /// <summary>
    /// Looking at the head is enough: if it may not stack, nothing behind it may either.
    /// </summary>
    bool showNextInQueue()
    {
        if (queue is not [var head, ..] || (isShowing && !head.shouldAddToStack))
        {
            return false;
        }
        queue.RemoveAt(0);
        show(head);
        return true;
    }

    void showMask(bool shouldShow)
    {
        Tween.Stop(Node);
        mask.Node.Active = true;
        float target = shouldShow ? MASK_FULL_ALPHA : 0;
        // Starts from the present alpha, so a fade that interrupts another goes on without a jump.
        Tween.Value(Node, mask.Alpha, target, shouldShow ? SHOW_TIME : CLOSE_TIME, setMaskAlpha)
            .Then(completeMaskAlphaAnim);
    }

    void setMaskAlpha(float alpha) => mask.Alpha = alpha;

    /// <summary>
    /// A fully faded mask is switched off.
    /// </summary>
    void completeMaskAlphaAnim() => mask.Node.Active = mask.Alpha > 0;

    void hideMaskAtOnce()
    {
        setMaskAlpha(0);
        completeMaskAlphaAnim();
    }

    sealed record QueuedDialog(
        string dialogType, Dictionary<string, object?>? args, DialogCallbackDelegate? callback, bool shouldAddToStack);

    sealed record StackDialog(Dialog dialog, DialogCallbackDelegate? callback);
}
