namespace Brookmere.Game;

/// <summary>Key material, as Base64. With an empty table pair the tables are plain text.</summary>
public class AESSettings : SettingsAsset<AESSettings>
{
    private Crypto m_table = new();
    private Crypto m_db = new();
    private Crypto m_exception = new();

    public Crypto table => m_table;
    public Crypto db => m_db;
    public Crypto exception => m_exception;

    public class Crypto
    {
        public string key = "";
        public string iv = "";
    }
}
