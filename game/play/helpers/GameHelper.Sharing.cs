/*
 * Captures the screen and hands it to the device's share sheet, either as PNG data through
 * Phone.Share or as a file path through GraphicHelper's coroutine. It also mails exception reports
 * to the help address from the settings.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

public static partial class GameHelper
{
    private const string SHARED_FILE_NAME = "Brookmere.png";

    public static Texture captureScreenShot() => Screenshot.Capture();

    /// <summary>Hands a screenshot to the share sheet. The callback runs when that closes, whatever the result.</summary>
    public static void share(Action? callback)
    {
        // Set before the sheet opens, because the sheet can put the game in the background, which
        // BackgroundPauseSystem would otherwise react to.
        BackgroundPauseSystem.instance.isTempIgnore = true;
        var picture = captureScreenShot().EncodePng();
        Phone.Share.SharePicture(picture, SHARED_FILE_NAME, Phone.Device.AppName, done: _ => callback?.Invoke());
    }

    public static string getScreenShotFullPath(string filename) => GraphicHelper.getScreenShotFullPath(filename);

    public static void shareScreenShotAndroidX(
        Component host, string title, string description, string filename, bool needCapture, Action? callback) =>
        host.StartRoutine(coShareScreenShotAndroid(title, description, filename, isAndroidX: true, needCapture, callback));

    /// <summary>
    /// GraphicHelper.coShare supplies only the path, so the lambda carries the title, the
    /// description and the AndroidX choice along to the file provider call.
    /// </summary>
    public static IEnumerator<Wait> coShareScreenShotAndroid(
        string title, string description, string filename, bool isAndroidX, bool needCapture, Action? callback) =>
        GraphicHelper.coShare(filename, needCapture, path => callAndroidFileProvider(path, title, description, isAndroidX), callback);

    public static void callAndroidFileProvider(string fullPath, string title, string description, bool isAndroidX) =>
        GraphicHelper.callAndroidFileProvider(fullPath, title, description, isAndroidX);

    /// <summary>
    /// The subject carries the app's name and version, so a report can be matched to its build.
    /// </summary>
    public static void sendExceptionMail(string body) =>
        new Mail().send(
            GameSettings.instance.app.helpMailAddress, $"{Phone.Device.AppName}({Phone.Device.AppVersion}) exception", body);
}
