namespace Brookmere.Game;

/// <summary>Key material of the local server's packet encryption, as Base64.</summary>
public class ServerSettings : SettingsAsset<ServerSettings>
{
    private Crypt m_crypt = new();

    public Crypt crypt => m_crypt;

    public class Crypt
    {
        public string iv = "";
        public string key = "";
    }
}
