namespace Brookmere.Platform;

/// <summary>Package names come from the network, so they only ever select among the programs that the settings list.</summary>
public sealed class ConfiguredApps : IInstalledApps
{
    public bool IsInstalled(string package) =>
        Phone.Settings.Apps.TryGetValue(package, out var program) && Path.IsPathFullyQualified(program) && File.Exists(program);

    public bool Launch(string package) => IsInstalled(package) && Phone.Host.Start(Phone.Settings.Apps[package], []);
}
