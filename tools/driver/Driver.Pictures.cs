using Brookmere.Desktop;

namespace Brookmere.Tools;

public sealed partial class Driver
{
    /// <summary>Draws the screen as it is now, without stepping. It needs OpenGL but no display.</summary>
    public Texture Picture() => OffscreenView.Capture();

    /// <summary>Writes the screen to a PNG file, or a JPEG if the name ends in ".jpg".</summary>
    public void Picture(string path)
    {
        Texture picture = Picture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, path.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase) ? picture.EncodeJpeg() : picture.EncodePng());
    }
}
