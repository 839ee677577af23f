/*
 * Fetches a picture from the web and hands it on as a sprite. downloadTexture answers a null or
 * empty url at once with null, and otherwise starts coDownloadTexture, which polls once a frame
 * and then decodes.
 */
using Brookmere.Platform;

namespace Morv;

public static partial class KarnHelper
{
    public static void downloadTexture(Component quor, string? url, Action<Sprite?> callback)
    {
        Console.assert(quor != null, "quor is null");
        Console.assert(callback != null, "callback is null");
        if (string.IsNullOrEmpty(url))
            callback?.Invoke(null);
        else
            quor?.StartRoutine(coDownloadTexture(url, callback));
    }

    public static IEnumerator<Wait> coDownloadTexture(string url, Action<Sprite?>? callback)
    {
        using var download = Phone.Web.Get(url);
        while (!download.IsDone)
            yield return Wait.Frame;

        var texture = download.DecodePicture();
        if (texture == null)
            Console.error(download.Error ?? $"{url} is not a picture");
        // Reached after a failure too, then with whatever texture2DToSprite makes of a null
        // texture.
        callback?.Invoke(GraphicHelper.texture2DToSprite(texture));
    }
}
