namespace Tarnwright.Engine;

/// <summary>Where preferences outlive the program. A value is a string, an int or a float.</summary>
public interface IPreferenceStore
{
    /// <summary>Where a store that was found damaged has been set aside; null when all was well.</summary>
    string? DamagedCopy => null;

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them; a null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
