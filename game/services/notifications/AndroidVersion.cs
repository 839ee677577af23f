/*
 * Reads the system's version facts from the device on each access and answers whether it has
 * reached a given release. The names of the text properties double as the keys of the build
 * fields, so renaming one changes what is read.
 */
using System.Globalization;
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>The operating system's build version.</summary>
public static class AndroidVersion
{
    public static int SDK_INT => Phone.Device.ApiLevel;
    /// <summary>
    /// A missing or non-numeric field counts as 0.
    /// </summary>
    public static int PREVIEW_SDK_INT => int.TryParse(Phone.Device.BuildField(nameof(PREVIEW_SDK_INT)), out var level) ? level : 0;
    public static string SDK => SDK_INT.ToString(CultureInfo.InvariantCulture);
    public static string RELEASE => Phone.Device.BuildField(nameof(RELEASE));
    public static string CODENAME => Phone.Device.BuildField(nameof(CODENAME));
    public static string INCREMENTAL => Phone.Device.BuildField(nameof(INCREMENTAL));
    public static string BASE_OS => Phone.Device.BuildField(nameof(BASE_OS));
    public static string SECURITY_PATCH => Phone.Device.BuildField(nameof(SECURITY_PATCH));
    public static string ALL_VERSION =>
        string.Join(", ", SDK, PREVIEW_SDK_INT, RELEASE, CODENAME, INCREMENTAL, BASE_OS, SECURITY_PATCH);

    /// <summary>
    /// API level 26 is the first of Android 8.
    /// </summary>
    public static bool isOreoAndAbove() => SDK_INT > 25;

    /// <summary>
    /// API level 33 is Android 13.
    /// </summary>
    public static bool isTiramisuAndAbove() => SDK_INT > 32;
}
