namespace Moonrest.Engine;

/// <summary>Finds files by resource path, such as "Json/Data": no extension, and case does not matter.</summary>
public static class Assets
{
    static readonly Dictionary<string, string> Files = Index(Path.Combine(AppContext.BaseDirectory, "assets"));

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
