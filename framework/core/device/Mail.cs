namespace Morv;

/// <summary>Hands a draft to the mail application.</summary>
public class Mail
{
    public void send(string mailto, string subject, string body) =>
        ApplicationHelper.openUrl($"mailto:{mailto}?subject={escapeUrl(subject)}&body={escapeUrl(body)}");

    public string escapeUrl(string url) => Uri.EscapeDataString(url);
}
