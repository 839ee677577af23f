/*
 * Turns the system's answer to a storage permission request into one call of a callback. The
 * static check method creates an object with this component on it and starts the request. The
 * answer passes as a message through PermissionRequestCallbackInternal, which tells the caller
 * true or false and then destroys the object.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Asks the system for access to storage. Its object lives until the answer comes.</summary>
public class AndroidPermissionPlugin : Component
{
    public const string PERMISSION_GRANTED = "PERMISSION_GRANTED";
    public const string PERMISSION_DENIED = "PERMISSION_DENIED";

    private const string PERMISSION = "android.permission.WRITE_EXTERNAL_STORAGE";

    private Action<bool>? m_callback;

    public static void check(Action<bool> callback)
    {
        Console.assert(callback != null, "callback is null");
        new SceneObject(nameof(AndroidPermissionPlugin)).Add<AndroidPermissionPlugin>().call(callback);
    }

    public void call(Action<bool>? callback)
    {
        // Stored before the request goes out, so an answer that comes back within the call still
        // finds it.
        m_callback = callback;
        Phone.Device.RequestPermission(PERMISSION,
            isGranted => PermissionRequestCallbackInternal(isGranted ? PERMISSION_GRANTED : PERMISSION_DENIED));
    }

    public void PermissionRequestCallbackInternal(string message)
    {
        m_callback?.Invoke(message == PERMISSION_GRANTED);
        Object.Destroy();
    }
}
