/*
 * Collects log lines as rows, outside production only. addLog fills in a missing stack, then
 * either raises the count of the newest row or appends a new one and drops the oldest beyond the
 * limit. Showing the list scrolls it to its end.
 */
namespace Tarnwright;

/// <summary>The developer panel's list of the latest log lines.</summary>
public sealed class DevLog : Component
{
    const int MAX_MESSAGE_LENGTH = 500;
    const int MAX_LOG_ENTRIES = 100;
    const int LAYOUT_FRAMES = 3;

    public required Func<Node> entryTemplate { get; init; }
    public required ScrollView scrollView { get; init; }

    /// <summary>Oldest first.</summary>
    public List<DevLogEntry> all { get; } = [];

    public void addLog(string message) => addLog(message, Color.White, "");

    public void addLog(string message, Color color, string stackTrace)
    {
        if (GameEnv.isProd)
        {
            return;
        }
        if (stackTrace.Length == 0)
        {
            stackTrace = currentStack();
        }
        // Only the newest row is compared, so A, A, B, A gives three rows, the first with a count
        // of 2.
        if (all is [.., var newest] && newest.logText == message && newest.stackText == stackTrace)
        {
            newest.count++;
            return;
        }
        Common.createItemForLayout(entryTemplate, scrollView.Content, all)
            .init(message[..Math.Min(message.Length, MAX_MESSAGE_LENGTH)], color, stackTrace);
        // A call adds at most one row, so removing one is enough to keep the limit.
        if (all.Count > MAX_LOG_ENTRIES)
        {
            all[0].Node.Destroy();
            all.RemoveAt(0);
        }
    }

    protected override void OnEnabled() => StartRoutine(scrollToNewest());

    /// <summary>
    /// Skips the line for the StackTrace getter itself and the log's own frames, which leaves the
    /// callers.
    /// </summary>
    static string currentStack() => string.Join(
        '\n', Environment.StackTrace.Split(Environment.NewLine).Skip(1).Where(line => !line.Contains(nameof(DevLog))));

    /// <summary>The rows have no height until they have been laid out, and the list none until they have.</summary>
    IEnumerable<Wait> scrollToNewest()
    {
        for (int frame = 0; frame < LAYOUT_FRAMES; frame++)
        {
            yield return Wait.Frame;
            scrollView.Offset = scrollView.MaxOffset;
        }
    }
}
