namespace Tarnwright.Desktop;

// Inside the namespace, so that it comes before the game's own Task.
using System.Threading.Tasks;

/// <summary>The folder of saves and logs, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file reports on Linux, on macOS and on Windows.
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    // The system releases the lock however the process ends, so a crash leaves nothing to clean up.
    private readonly FileStream _lock;

    // Opening the store costs more than opening the window, which does not need it, so the two are done side by side.
    private readonly Task<SqlitePreferenceStore> _store;

    /// <exception cref="StartupException">The folder is in use, or cannot be written.</exception>
    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            _lock = File.Open(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            throw Refusal(path, failure);
        }

        LogFile = new LogFile(Path.Combine(path, "tarnwright.log"));
        _store = Task.Run(() =>
        {
            try
            {
                return new SqlitePreferenceStore(Path.Combine(path, "saves.db"));
            }
            catch (Exception failure) when (IsRefusal(failure))
            {
                throw Refusal(path, failure);
            }
        });
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwright");

    /// <summary>The saves, once they are open; the first use waits for them.</summary>
    /// <exception cref="StartupException">The store cannot be written.</exception>
    public SqlitePreferenceStore Store => _store.GetAwaiter().GetResult();

    public LogFile LogFile { get; }

    public void Dispose()
    {
        // The lock outlives the store, so that no other copy opens it while it is still open here.
        try
        {
            Store.Dispose();
        }
        catch (StartupException)
        {
            // There is no store to close.
        }

        _lock.Dispose();
    }

    private static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static StartupException Refusal(string path, Exception failure) => new(LockedResults.Contains(failure.HResult)
        ? $"another copy is already using the data folder {path}."
        : $"the data folder {path} cannot be written. {failure.Message}");
}
