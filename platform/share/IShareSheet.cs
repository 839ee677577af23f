namespace Brookmere.Platform;

public interface IShareSheet
{
    /// <summary>Shares a PNG picture. <paramref name="done"/> is called once, with the result, when the sheet has closed.</summary>
    void SharePicture(byte[] png, string fileName, string title, string text = "", Action<bool>? done = null);
}
