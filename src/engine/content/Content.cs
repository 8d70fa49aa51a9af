namespace Tavrin.Engine;

/// <summary>The data files that ship beside the executable.</summary>
public static class Content
{
    public static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, "content", path);

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? ReadText(string path) => File.Exists(PathOf(path)) ? File.ReadAllText(PathOf(path)) : null;
}
