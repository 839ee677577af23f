namespace Brookmere.Platform;

public interface IAnalytics
{
    /// <summary>Completes with whether the service is available.</summary>
    Task<bool> Start();

    /// <summary>Parameter values are texts or numbers.</summary>
    void Record(string name, params KeyValuePair<string, object>[] parameters);
}
