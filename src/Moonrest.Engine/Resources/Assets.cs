namespace Moonrest.Engine;

/// <summary>Finds files by resource path, such as "Json/Data": no extension, and case does not matter.</summary>
public static class Assets
{
    static readonly Dictionary<string, string> Files = Index(FolderFor(AppContext.BaseDirectory));

    /// <summary>
    /// The assets beside the program, or else those in the resources of the macOS application that holds it, where
    /// the program sits in Contents/MacOS.
    /// </summary>
    public static string FolderFor(string programFolder)
    {
        var beside = Path.Combine(programFolder, "assets");
        var bundled = Path.GetFullPath(Path.Combine(programFolder, "..", "Resources", "assets"));
        return Directory.Exists(beside) || !Directory.Exists(bundled) ? beside : bundled;
    }

    /// <summary>The resource paths that start with <paramref name="prefix"/>, in order.</summary>
    public static IEnumerable<string> List(string prefix) =>
        Files.Keys.Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).Order(StringComparer.Ordinal);

    /// <summary>The file behind a resource path; a missing one is reported and gives null.</summary>
    public static string? Find(string path)
    {
        if (Files.TryGetValue(path, out var file))
            return file;
        Problems.Report($"Missing resource \"{path}\"");
        return null;
    }

    public static string? ReadText(string path) => Find(path) is { } file ? File.ReadAllText(file) : null;

    static Dictionary<string, string> Index(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'),
            StringComparer.OrdinalIgnoreCase);
}
