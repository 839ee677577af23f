/*
 * Opens links through the phone, escaping a package name before it joins the market link.
 */
using Brookmere.Platform;

namespace Morv;

public static class ApplicationHelper
{
    public static void openMarket(string packageName) => openUrl("market://details?id=" + Uri.EscapeDataString(packageName));

    public static void openUrl(string url) => Phone.Links.Open(url);
}
