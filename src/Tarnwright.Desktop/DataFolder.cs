namespace Tarnwright.Desktop;

/// <summary>The folder of saves and logs, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file reports on Linux, on macOS and on Windows.
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    // The system releases the lock however the process ends, so a crash leaves nothing to clean up.
    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder is in use, or cannot be written.</exception>
    public DataFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            _lock = File.Open(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            Store = new SqlitePreferenceStore(Path.Combine(path, "saves.db"));
            LogFile = new LogFile(Path.Combine(path, "tarnwright.log"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _lock?.Dispose();
            throw new StartupException(LockedResults.Contains(failure.HResult)
                ? $"another copy is already using the data folder {path}."
                : $"the data folder {path} cannot be written. {failure.Message}");
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwright");

    public SqlitePreferenceStore Store { get; }

    public LogFile LogFile { get; }

    public void Dispose()
    {
        Store.Dispose();
        _lock.Dispose();
    }
}
