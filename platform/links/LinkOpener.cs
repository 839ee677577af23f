/*
 * Turns a link into a call to the host's OpenUrl, with a market link first replaced by the page
 * that the settings hold for its package; anything left without an accepted scheme is logged and
 * answered with false.
 */
using System.Web;

namespace Brookmere.Platform;

/// <summary>Hands only http(s) and mailto addresses to the system, where other schemes could run programs.</summary>
public sealed class LinkOpener : ILinkOpener
{
    public bool Open(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == "market")
        {
            address = StorePageOf(address);
            if (address == null)
                Phone.Screens.Open(new NoStorePageScreen());
        }
        // A configured store page passes the same check, and a null address falls through to the
        // log.
        if (address?.Scheme is "http" or "https" or "mailto")
            return Phone.Host.OpenUrl(address);

        Log.Info($"There is nothing to open for \"{url}\"");
        return false;
    }

    private static Uri? StorePageOf(Uri marketLink)
    {
        var package = HttpUtility.ParseQueryString(marketLink.Query)["id"];
        var page = DataFiles.IsPlainName(package) ? Phone.Settings.StorePage(package!) : null;
        return Uri.TryCreate(page, UriKind.Absolute, out var address) ? address : null;
    }
}
