using System.Text;

namespace Brookmere.Game;

/// <summary>The cloud save's content: all records as one encrypted text.</summary>
public sealed class VirtualDBParser
{
    private static GameVirtualServer server => GameServerManager.instance.getVirtualServer();
    private static AESSettings.Crypto crypto => AESSettings.instance.db;

    public string getData() => server.getAllDbData<eVirtualDB>(crypto.iv, crypto.key);

    public byte[] getCloudByteData() => Encoding.UTF8.GetBytes(getData());

    /// <summary>Replaces the saved game. False when the text is no sound backup, and then nothing changes.</summary>
    public bool setData(string? cryptData)
    {
        if (string.IsNullOrEmpty(cryptData))
            return false;

        try
        {
            server.setAllDbData(cryptData, crypto.iv, crypto.key);
            return true;
        }
        catch (InvalidDataException e)
        {
            Console.warning("Failed setData, {0}", e.Message);
            return false;
        }
    }

    public bool setCloudByteData(byte[]? bytes) => bytes is not null && setData(Encoding.UTF8.GetString(bytes));
}
