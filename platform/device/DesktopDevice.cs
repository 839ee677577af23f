using System.Runtime.InteropServices;

namespace Brookmere.Platform;

/// <summary>The desktop as a device. The setters let a test pose as another one.</summary>
public class DesktopDevice : IDevice
{
    private const string UniqueIdKey = "DeviceUniqueId";

    public DeviceKind Kind { get; set; } = DeviceKind.Desktop;
    public string Locale { get; set; } = Phone.Host.Locale.Replace('_', '-');
    public string Language => Locale.Split('-')[0].ToLowerInvariant();
    public string Country => Locale.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant() ?? "";

    // The API level is read from behind the description's first hyphen, so a desktop's must have none.
    public string SystemDescription { get; set; } = RuntimeInformation.OSDescription.Replace('-', ' ');
    public int ApiLevel { get; set; }

    /// <summary>Random and stored: an id taken from the hardware would tell other players about the machine.</summary>
    public string UniqueId { get => field ??= LoadUniqueId(); set; }

    /// <summary>Every service has a local provider, and the remote ones report their own failures.</summary>
    public bool IsOnline { get; set; } = true;

    public string AppId => "com.tarnwick.brookmere";
    public string AppName => "Brookmere";
    public string AppVersion { get; set; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    public string BuildField(string name) => name == "RELEASE" ? Environment.OSVersion.Version.ToString() : "";

    public virtual bool HasPermission(string permission) => true;

    public virtual void RequestPermission(string permission, Action<bool>? answer = null) =>
        Runtime.Post(() => answer?.Invoke(HasPermission(permission)));

    private static string LoadUniqueId()
    {
        if (!Store.Has(UniqueIdKey))
        {
            Store.SetString(UniqueIdKey, Guid.NewGuid().ToString("N"));
            Store.Flush();
        }
        return Store.GetString(UniqueIdKey, "");
    }
}
