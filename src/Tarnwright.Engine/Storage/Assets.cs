namespace Tarnwright.Engine;

/// <summary>The data files delivered beside the program, by their path under the assets folder.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    public static byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(FullPath(path)) : null;

    /// <summary>The paths of the files in a folder, in the same order on every machine.</summary>
    public static IReadOnlyList<string> List(string folder) =>
        Directory.Exists(FullPath(folder))
            ? [.. Directory.EnumerateFiles(FullPath(folder))
                .Select(file => $"{folder}/{Path.GetFileName(file)}")
                .Order(StringComparer.Ordinal)]
            : [];

    private static string FullPath(string path) => Path.Combine(Root, path);
}
