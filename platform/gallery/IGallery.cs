namespace Brookmere.Platform;

public interface IGallery
{
    /// <summary>The full paths of the gallery's files, of whatever kind. Enumerating may throw.</summary>
    IEnumerable<string> Paths();
}
