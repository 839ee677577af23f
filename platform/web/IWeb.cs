namespace Brookmere.Platform;

public sealed record WebQuery(string Url)
{
    public string Method { get; init; } = "GET";
    public byte[]? Body { get; init; }
    public string ContentType { get; init; } = "application/json";
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(30);
    public int SizeLimit { get; init; } = 8 << 20;
}

public interface IWeb
{
    /// <summary>Never throws: whatever goes wrong ends the download with an error.</summary>
    Download Send(WebQuery query);

    Download Get(string url) => Send(new WebQuery(url));
}
