/*
 * Finds and starts other programs by package name, answering with success.
 */
namespace Brookmere.Platform;

public interface IInstalledApps
{
    bool IsInstalled(string package);

    bool Launch(string package);
}
