/*
 * Saves the screen as a picture in the data folder and passes pictures on for sharing. The three
 * shareScreenShot methods start the same routine, coShare, and differ in the action that receives
 * the picture's path. The routine captures if asked, shares if the file exists, and then calls
 * back. Errors in capturing and sharing are logged on the way, so they do not keep the callback
 * from running.
 */
using Brookmere.Platform;

namespace Morv;

public static partial class GraphicHelper
{
    public static string getScreenShotFullPath(string filename) => $"{Runtime.DataDir}/{filename}";

    /// <summary>Saves the screen as a PNG. A failure is logged, never thrown.</summary>
    public static Texture? captureScreenShot(string fullPathFileName)
    {
        // Declared outside the try so that a picture which was captured but could not be written
        // is still returned. A result other than null therefore does not prove that the file
        // exists.
        Texture? texture = null;
        try
        {
            texture = Screenshot.Capture();
            File.WriteAllBytes(fullPathFileName, texture.EncodePng());
            Console.trace("Screenshot to: {0}", fullPathFileName);
        }
        catch (Exception e)
        {
            Console.error("Fail CaptureScreenShot");
            Console.exception(e);
        }

        return texture;
    }

    /// <summary>
    /// Returns the path even when the capture failed, so a caller that needs the file must check
    /// for it.
    /// </summary>
    public static string screenCapture(string filename)
    {
        string path = getScreenShotFullPath(filename);
        captureScreenShot(path);
        Console.trace("Screenshot location=" + path);
        return path;
    }

    public static void shareScreenShotAndroid(
        Component quor, string title, string description, string filename, bool needCapture, Action? callback) =>
        quor.StartRoutine(coShare(filename, needCapture, path => callAndroidFileProvider(path, title, description, false), callback));

    /// <summary>
    /// Passes true for isAndroidX, which callAndroidFileProvider does not read, so the effect
    /// equals that of shareScreenShotAndroid.
    /// </summary>
    public static void shareScreenShotAndroidX(
        Component quor, string title, string description, string filename, bool needCapture, Action? callback) =>
        quor.StartRoutine(coShare(filename, needCapture, path => callAndroidFileProvider(path, title, description, true), callback));

    /// <param name="shareFunc">Given the picture's path and the title.</param>
    public static void shareScreenShotIos(Component quor, string title, string description, string filename, bool needCapture,
        Action<string, string> shareFunc, Action? callback) =>
        quor.StartRoutine(coShare(filename, needCapture, path => shareFunc(path, title), callback));

    /// <param name="isAndroidX">Which file provider a phone would use; the share sheet here needs none.</param>
    public static void callAndroidFileProvider(string fullPath, string title, string description, bool isAndroidX) =>
        Phone.Share.SharePicture(File.ReadAllBytes(fullPath), Path.GetFileName(fullPath), title, description);

    /// <summary>
    /// Must be run as a routine: nothing happens until it is first advanced, and the share action
    /// and callback run inside it.
    /// </summary>
    public static IEnumerator<Wait> coShare(string filename, bool needCapture, Action<string> share, Action? callback)
    {
        // The capture has to wait until the frame is drawn, or the picture could miss part of it.
        yield return Wait.EndOfFrame;

        string path = getScreenShotFullPath(filename);
        if (needCapture)
            captureScreenShot(path);

        // With needCapture false this finds a picture saved earlier under the same name. Where
        // there is none, sharing is skipped.
        if (File.Exists(path))
            tryShare(path, share);
        else
            Console.trace("Not exist screen shopt {0}", path);

        // Marks the end of the attempt, not its success, since it also runs after a missing file
        // or a failed share.
        callback?.Invoke();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Catches what the share action throws, such as a failed file read, which would otherwise end
    /// the routine before its callback.
    /// </summary>
    private static void tryShare(string path, Action<string> share)
    {
        Console.trace("share exist file {0}", path);
        try
        {
            share(path);
        }
        catch (Exception e)
        {
            Console.exception(e);
        }
    }
}
