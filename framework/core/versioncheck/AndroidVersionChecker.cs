using Brookmere.Platform;

namespace Morv;

/// <summary>Reads the store page to learn whether another version is on offer. Every failure answers that there is none.</summary>
public class AndroidVersionChecker : Component
{
    /// <param name="maxCheckCount">How often one store version is reported, counted across launches.</param>
    /// <param name="timeOut">Seconds; only a positive value limits the wait.</param>
    /// <param name="callback">Gets whether to tell the player, and then the store's version.</param>
    public void check(int maxCheckCount, float timeOut, Action<bool, string?> callback)
    {
        if (SystemHelper.isInternetReachable() && Phone.Settings.StoreUrl.Length > 0)
            StartRoutine(coCheck(maxCheckCount, timeOut, callback));
        else
            callback(false, null);
    }

    public IEnumerator<Wait> coCheck(int maxCheckCount, float timeOut, Action<bool, string?> callback)
    {
        var address = Phone.Settings.StorePage(Phone.Device.AppId) + "&hl=en";
        Console.trace(address);
        using var page = new TimeOutWWW(address, timeOut);
        while (page.keepWaiting)
            yield return Wait.Frame;

        var version = readVersion(page);
        var needUpdate = version != null && !isAlreadyCheck(maxCheckCount, version) && differsFromInstalled(version);
        callback(needUpdate, needUpdate ? version : null);
    }

    /// <summary>Counts this check unless the version has had its share.</summary>
    public virtual bool isAlreadyCheck(int maxCheckCount, string playStoreVersion)
    {
        var count = Store.GetInt(playStoreVersion);
        if (count >= maxCheckCount)
            return true;
        Store.SetInt(playStoreVersion, count + 1);
        Store.Flush();
        return false;
    }

    private static string? readVersion(TimeOutWWW page)
    {
        if (page.timedOut)
        {
            Console.trace("Version check time out");
            return null;
        }
        if (!string.IsNullOrEmpty(page.error))
        {
            Console.trace("client version check error : {0}", page.error);
            return null;
        }

        var version = StorePage.findVersion(page.text);
        Console.trace("play store version {0}", version);
        return version;
    }

    private static bool differsFromInstalled(string version)
    {
        Console.trace("client version curVersion {0}", Phone.Device.AppVersion);
        return version.Trim() != Phone.Device.AppVersion;
    }
}
