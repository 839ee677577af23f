/*
 * Saves the picture in the gallery folder under a time-stamped name, then opens a screen that
 * shows it. Closing that screen tells the caller whether the file was written, so a failed save
 * still shows the picture.
 */
namespace Brookmere.Platform;

/// <summary>A desktop has no share sheet: the picture is saved in the gallery and shown with its whereabouts.</summary>
public sealed class PictureShare : IShareSheet
{
    public void SharePicture(byte[] png, string fileName, string title, string text = "", Action<bool>? done = null)
    {
        var path = Save(png, Path.GetFileNameWithoutExtension(fileName));
        Phone.Screens.HandOver();
        Phone.Screens.Open(new SharedPictureScreen(png, path, title, text), () => done?.Invoke(path != null));
    }

    private static string? Save(byte[] png, string name)
    {
        var stem = Path.Combine(FolderGallery.Folder, FormattableString.Invariant($"{name}-{Clock.Now:yyyyMMdd-HHmmss}"));
        var path = $"{stem}.png";
        // A second picture of the same name within one second gets "-2" before its extension, a
        // third "-3".
        for (var copy = 2; File.Exists(path); copy++)
            path = $"{stem}-{copy}.png";
        try
        {
            DataFiles.Replace(path, png);
            return path;
        }
        catch (Exception e) when (DataFiles.IsFileFault(e))
        {
            Log.Warning($"Could not save {path}: {e.Message}");
            return null;
        }
    }
}
