/*
 * Defines what ServerManager needs of a server, with hooks that do nothing until a subclass
 * overrides them. A request passes through preprocessPacket, then isValidPacket, then process,
 * whose base version only checks its arguments. JSON conversion and AES encryption are shared
 * here, and the key pair comes in through initialize.
 */
namespace Morv;

/// <summary>Something that answers request packets, in this process or over the network.</summary>
public class Server : IDisposable
{
    /// <summary>An AES key pair as Base64 texts.</summary>
    public sealed class Crypt(string _iv, string _key)
    {
        public string iv = _iv;
        public string key = _key;
    }

    protected Crypt? m_crypt;
    /// <summary>
    /// A separate switch: setCrypt stores a key pair without changing this, and encrypt and decrypt
    /// do not look at it.
    /// </summary>
    protected bool m_isCrypt;

    public virtual void Dispose() => Dispose(true);

    public virtual void initialize(Crypt? crypt) => setCrypt(crypt);

    public virtual bool isValidPacket(C2S c2s)
    {
        if (c2s.pid != 0)
            return true;

        Console.error("Invalid packet, protocol is zero");
        return false;
    }

    /// <param name="runner">The component on which the server may run routines.</param>
    public virtual void process(int protocolType, C2S packet, Component runner, Action<S2C> callback)
    {
        Console.assert(protocolType != 0);
        Console.assert(packet is not null);
        Console.assert(callback is not null);
    }

    protected virtual void Dispose(bool disposing) { }

    public virtual void deleteAllDB() { }

    public virtual T? fromJson<T>(string packet) where T : class => Json.Read<T>(packet);

    public virtual string toJson(Packet packet) => Json.Write(packet);

    public virtual void outputError(int error, bool isWarning)
    {
        if (isWarning)
            Console.warning("Protocol warning {0}", error);
        else
            Console.error("Protocol error {0}", error);
    }

    /// <summary>
    /// ServerManager reads the pid only after this call, so an override may still set it.
    /// </summary>
    public virtual void preprocessPacket(C2S c2s) { }

    public virtual void beginLazyDB() { }

    public virtual void endLazyDB() { }

    public virtual void updateLazyDB() { }

    public virtual void clearLazyDB() { }

    public void setCrypt(Crypt? crypt)
    {
        // Null leaves an earlier pair in place. The texts go into a new Crypt, so later changes to
        // the caller's object have no effect here.
        if (crypt is not null)
            m_crypt = new Crypt(crypt.iv, crypt.key);
    }

    public string encrypt(string text) => AES.Encode(text, m_crypt?.iv ?? "", m_crypt?.key ?? "", true);

    public string decrypt(string text) => AES.Decode(text, m_crypt?.iv ?? "", m_crypt?.key ?? "", true);
}
