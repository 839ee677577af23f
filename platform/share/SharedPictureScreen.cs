namespace Brookmere.Platform;

public sealed class SharedPictureScreen(byte[] png, string? savedPath, string title, string text) : PhoneScreen
{
    public byte[] Png => png;

    /// <summary>Null when the picture could not be saved.</summary>
    public string? SavedPath => savedPath;

    public string Title => title;
    public string Text => text;
}
