namespace Brookmere.Platform;

/// <summary>The folder where shared pictures are kept.</summary>
public sealed class FolderGallery : IGallery
{
    public static string Folder => DataFiles.PathOf(Phone.Settings.PicturesFolder);

    public IEnumerable<string> Paths() => Directory.Exists(Folder) ? Directory.EnumerateFiles(Folder).Order() : [];
}
