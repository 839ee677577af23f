/*
 * Routes request packets to servers registered under an integer type. createServer must come
 * first, since request rejects an unknown type without calling the callback. request prepares and
 * checks the packet, then either processes it on the spot or appends it to a queue. OnUpdate takes
 * the queue's head, so waiting requests run in the order they came: three of them need three
 * updates.
 */
namespace Morv;

/// <summary>Keeps the servers by type and hands each request to its server, at once or one per frame.</summary>
public class ServerManager<T> : QuorSingleton<T> where T : ServerManager<T>, new()
{
    public enum eType
    {
        Virtual = 1,
        Real = 2,
    }

    private sealed record Request(int protocol, C2S packet, int serverType, Action<S2C> callback);

    private readonly LinkedList<Request> m_requests = new();
    private readonly Dictionary<int, Server> m_servers = [];

    public virtual void initialize() { }

    public virtual void request(int serverType, C2S c2s, Action<S2C> callback)
    {
        Console.assert(c2s is not null);
        Console.assert(callback is not null);
        if (c2s is null || callback is null)
            return;

        if (!m_servers.TryGetValue(serverType, out var server))
        {
            Console.assert(false, "Failed request, server is null");
            return;
        }

        // Comes before the check and before the pid is read, because the server may still alter
        // the packet here.
        server.preprocessPacket(c2s);
        if (!server.isValidPacket(c2s))
            return;

        // The level is tested first, so that the packet is not turned into JSON when nothing would
        // be logged.
        if (Console.isActive(Console.eLevel.Debug))
            Console.debug("Request {0}", server.toJson(c2s));

        if (c2s.isImmediatelyRequest)
            server.process(c2s.pid, c2s, this, callback);
        else
            m_requests.AddLast(new Request(c2s.pid, c2s, serverType, callback));
    }

    public virtual void setException(Exception e) { }

    public void createServer<V>(int type, Server.Crypt? crypt) where V : Server, new()
    {
        if (m_servers.ContainsKey(type))
        {
            Console.error("Duplicated server type {0}", type);
            return;
        }

        var server = new V();
        // Runs before the server is registered, so a server whose initialize throws is never
        // reachable through the manager.
        server.initialize(crypt);
        m_servers.Add(type, server);
    }

    /// <summary>
    /// Null both for an unknown type and for a server that is not an S.
    /// </summary>
    public S? getServer<S>(int type) where S : Server => m_servers.GetValueOrDefault(type) as S;

    public void deleteAllDB()
    {
        foreach (var server in m_servers.Values)
            server.deleteAllDB();
    }

    public void beginLazyDB(int type) => getServer<Server>(type)?.beginLazyDB();

    public void endLazyDB(int type) => getServer<Server>(type)?.endLazyDB();

    public void updateLazyDB(int type) => getServer<Server>(type)?.updateLazyDB();

    public void clearLazyDB(int type) => getServer<Server>(type)?.clearLazyDB();

    protected override void OnUpdate()
    {
        if (m_requests.First?.Value is not { } head)
            return;

        // Removed before it is processed, so a request that throws is not tried again and cannot
        // hold up those behind it.
        m_requests.RemoveFirst();
        try
        {
            // The lookup cannot miss: request checked the type, and servers are never removed.
            // Exceptions are logged here, whereas those of an immediate request reach its caller.
            m_servers[head.serverType].process(head.protocol, head.packet, this, head.callback);
        }
        catch (Exception e)
        {
            Console.exception(e);
        }
    }
}
