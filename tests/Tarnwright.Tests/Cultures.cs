using System.Globalization;

namespace Tarnwright.Tests;

/// <summary>Runs part of a test under a culture that writes its numbers or its letters differently.</summary>
public sealed class Cultures : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public static TheoryData<string> All => ["en-US", "de-DE", "tr-TR"];

    public static Cultures Use(string name)
    {
        var scope = new Cultures();
        CultureInfo.CurrentCulture = new CultureInfo(name);
        return scope;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
