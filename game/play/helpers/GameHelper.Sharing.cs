using Brookmere.Platform;

namespace Brookmere.Game;

public static partial class GameHelper
{
    const string SharedFileName = "Brookmere.png";

    public static Texture captureScreenShot() => Screenshot.Capture();

    /// <summary>Hands a screenshot to the share sheet. The callback runs when that closes, whatever the result.</summary>
    public static void share(Action? callback)
    {
        BackgroundPauseSystem.instance.isTempIgnore = true;
        Phone.Share.SharePicture(captureScreenShot().EncodePng(), SharedFileName, Phone.Device.AppName, done: _ => callback?.Invoke());
    }

    // WIRE GraphicHelper: (server is on it) getScreenShotFullPath, shareScreenShotAndroidX and callAndroidFileProvider forward to it

    public static void sendExceptionMail(string body) =>
        new Mail().send(GameSettings.instance.app.helpMailAddress, $"{Phone.Device.AppName}({Phone.Device.AppVersion}) exception", body);
}
