namespace Brookmere.Platform;

public interface IRemoteConfig
{
    Task Fetch();

    /// <summary>The fetched value, or null when the key has none that is an integer.</summary>
    long? Integer(string key);
}
