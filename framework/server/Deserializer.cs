namespace Morv;

public class Deserializer
{
    /// <summary>Parses the text resource at that resource path; null when there is none.</summary>
    public virtual T? read<T>(string filename) where T : class
    {
        Console.assert(!string.IsNullOrEmpty(filename));
        if (Assets.LoadText(filename) is { } text)
            return Json.Read<T>(text);

        Console.error("Failed Deserializer, not exist {0}", filename);
        return null;
    }
}
