using Brookmere.Platform;

namespace Brookmere.DevTools;

/// <summary>The bare vibrator, whatever the player's option says.</summary>
public static class Vibration
{
    public static void Vibrate(long milliseconds) => Phone.Vibrator.Vibrate(milliseconds);
}
