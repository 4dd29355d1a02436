namespace Tarnwright.Engine;

/// <summary>
/// Stored keys and values. They live in memory; everything saved during one frame reaches the store in one
/// transaction at the end of that frame, so the store never holds half of a save.
/// </summary>
public static class Preferences
{
    private const float RetrySeconds = 3;

    private static readonly Dictionary<string, object?> Changes = [];
    private static Dictionary<string, object> _values = [];
    private static IPreferenceStore? _store;
    private static bool _isSaveRequested;
    private static float? _retryAt;

    /// <summary>Raised once when commits begin to fail. They are tried again until one succeeds.</summary>
    public static event Action? CommitFailed;

    /// <inheritdoc cref="IPreferenceStore.DamagedCopy"/>
    public static string? DamagedCopy => _store?.DamagedCopy;

    internal static bool HasUncommittedChanges => Changes.Count > 0;

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>Whether the key holds a text, and not a number or bytes that another writer left there.</summary>
    public static bool HasString(string key) => _values.GetValueOrDefault(key) is string;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void Delete(string key)
    {
        if (_values.Remove(key))
            Changes[key] = null;
    }

    /// <summary>Has every change so far committed at the end of this frame.</summary>
    public static void Save() => _isSaveRequested = true;

    internal static void Begin(IPreferenceStore store)
    {
        _store = store;
        _values = new Dictionary<string, object>(store.Load());
        _isSaveRequested = false;
        _retryAt = null;
        Changes.Clear();
        CommitFailed = null;
    }

    internal static void CommitIfRequested()
    {
        if (_isSaveRequested && !(Time.Real < _retryAt))
            Commit();
    }

    internal static void Commit()
    {
        try
        {
            if (Changes.Count > 0)
                _store?.Commit(Changes);
            Changes.Clear();
            _isSaveRequested = false;
            _retryAt = null;
        }
        catch (IOException failure)
        {
            var isFirstFailure = _retryAt is null;
            _retryAt = Time.Real + RetrySeconds;
            if (!isFirstFailure)
                return;
            Log.Error($"Could not write the saved data: {failure.Message}");
            Log.Guard(CommitFailed, static listeners => listeners?.Invoke());
        }
    }

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        if (!value.Equals(_values.GetValueOrDefault(key)))
            Changes[key] = _values[key] = value;
    }
}
