namespace Brookmere.Platform;

public interface ILinkOpener
{
    /// <summary>Opens a web page, a <c>mailto:</c> draft or a <c>market://details?id=</c> store page; false when refused.</summary>
    bool Open(string? url);
}
