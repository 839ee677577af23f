/*
 * Asks for the notification permission if it is not yet held, and only from Android 13 on, where
 * it became a runtime permission.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

public static class NotificationPermissionChecker
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";

    public static void check()
    {
        if (AndroidVersion.isTiramisuAndAbove() && !Phone.Device.HasPermission(Permission))
            Phone.Device.RequestPermission(Permission);
    }
}
