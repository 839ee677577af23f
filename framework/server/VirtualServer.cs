namespace Morv;

/// <summary>
/// A server inside the process. A handler reads fresh copies of the records it needs and registers those it changed;
/// they are written together, and only when its answer is a success.
/// </summary>
public abstract partial class VirtualServer : Server
{
    private readonly Dictionary<int, Protocol> m_protocols = [];
    private readonly OrderedDictionary<string, IVirtualDB> m_updateDbs = [];

    public override void initialize(Crypt? crypt)
    {
        base.initialize(crypt);
        createDBs();
        addProtocols();
    }

    protected abstract void createDBs();

    protected abstract void addProtocols();

    public void addProtocol(int protocolType, Protocol protocol)
    {
        if (!m_protocols.TryAdd(protocolType, protocol))
            Console.error("Failed addProtocol(), {0} protocol exist", protocolType);
    }

    public Protocol? getProtocol(int protocolType) => m_protocols.GetValueOrDefault(protocolType);

    public override void process(int protocolType, C2S packet, Component runner, Action<S2C> callback)
    {
        base.process(protocolType, packet, runner, callback);
        if (getProtocol(protocolType) is not { } protocol)
        {
            Console.error("Failed VirtualServer.update(), {0} protocol don't exist", protocolType);
            return;
        }

        var s2c = runHandler(protocol, packet);
        if (Console.isActive(Console.eLevel.Debug))
            Console.debug("Response {0}", toJson(s2c));
        callback(s2c);
    }

    /// <summary>Registers a changed record. Of two copies of one record, the first is written.</summary>
    public void addUpdateDB(IVirtualDB db)
    {
        if (!m_isLazyDb)
            m_updateDbs.TryAdd(db.getName(), db);
    }

    public void clearUpdateDB() => m_updateDbs.Clear();

    public void updateDB()
    {
        try
        {
            writeTogether(m_updateDbs.Values);
        }
        finally
        {
            clearUpdateDB();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            m_protocols.Clear();
    }

    private S2C runHandler(Protocol protocol, C2S packet)
    {
        try
        {
            var s2c = protocol.process(packet) ?? throw new InvalidOperationException($"{protocol.GetType().Name} gave no answer");
            if (!s2c.isSuccess)
                outputError(s2c.error, s2c.isWarning);
            else if (!m_isLazyDb)
                updateDB();
            return s2c;
        }
        finally
        {
            // Whatever a failed or throwing handler registered must not be written by the next request.
            clearUpdateDB();
        }
    }
}
