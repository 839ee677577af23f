namespace Morv;

public static class FileHelper
{
    /// <summary>Joins with "/", which resource paths require and every file system accepts.</summary>
    public static string combine(string path1, string path2) =>
        path1.Length == 0 || Path.IsPathRooted(path2) ? path2 : Path.EndsInDirectorySeparator(path1) ? path1 + path2 : $"{path1}/{path2}";

    /// <summary>A path among the files that ship with the game.</summary>
    public static string makeDataPath(string filename) => Assets.ContentFile(filename);

    /// <summary>A path in the player's data folder.</summary>
    public static string makePersistentDataPath(string filename) => combine(Runtime.DataDir, filename);

    /// <param name="exceptExtentions">Extensions to leave out, each with its dot and in its exact case.</param>
    public static List<string> getFiles(string path, bool withoutExtension, ICollection<string>? exceptExtentions = null) =>
    [
        .. Directory.EnumerateFiles(path)
            .Where(file => exceptExtentions?.Contains(Path.GetExtension(file)) != true)
            .Select(file => withoutExtension ? Path.GetFileNameWithoutExtension(file) : Path.GetFileName(file)),
    ];
}
