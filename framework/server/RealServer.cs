/*
 * Sends a request over HTTP and turns whatever comes back into one call of the callback. process
 * builds the body and starts the exchange, then waits for it in a routine, on a worker thread or
 * by blocking, as the two flags choose. All three ways meet in recv, which sorts the result into
 * recvSuccess or recvError. A failure reaches the callback as an error answer, so callers check
 * isSuccess.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Brookmere.Platform;

namespace Morv;

/// <summary>Posts each request as JSON to the endpoint that a subclass names, and parses the response into the answer.</summary>
public class RealServer : Server
{
    public sealed class PacketData
    {
        public string data = "";
    }

    private sealed record RequestState(int protocolType, Action<S2C> callback);

    private readonly RealProtocolParser m_protocolParser = new();

    /// <summary>With <see cref="m_isHttps"/>: answer on a worker thread instead of blocking the caller.</summary>
    protected bool m_isHttpsAsync = true;
    protected bool m_isHttps;

    public void addProtocolParser<T>(int protocol) where T : class => m_protocolParser.addParser<T>(protocol);

    /// <remarks>The callback gets null for a protocol without a parser.</remarks>
    public override void process(int protocolType, C2S packet, Component runner, Action<S2C> callback)
    {
        base.process(protocolType, packet, runner, callback);
        var state = new RequestState(protocolType, callback);
        var body = Encoding.UTF8.GetBytes(makePacketData(packet));
        var exchange = Phone.Web.Send(new WebQuery(getUrl() ?? "") { Method = "POST", Body = body });

        if (!m_isHttps)
        {
            // The routine runs on the caller's component and looks at the exchange once per frame,
            // so process returns before the answer is there.
            runner.StartRoutine(coRecv(exchange, state));
        }
        else if (m_isHttpsAsync)
        {
            // Nobody awaits the worker, so an unguarded exception would vanish.
            exchange.Completion.ContinueWith(_ => Log.Guard(() => recv(exchange, state)), TaskScheduler.Default);
        }
        else
        {
            // Blocks the calling thread, so the callback has run by the time process returns.
            exchange.Completion.Wait();
            recv(exchange, state);
        }
    }

    protected virtual void recvSuccess(int protocol, string text, Action<S2C>? callback)
    {
        if (m_isCrypt)
            text = decrypt(text);

        Console.info("recv success : text {0}", text);
        if (string.IsNullOrEmpty(text))
        {
            recvError("text is empty", callback);
            return;
        }

        S2C? s2c;
        try
        {
            s2c = m_protocolParser.fromJson(protocol, text);
        }
        catch (JsonException e)
        {
            recvError(e.Message, callback);
            return;
        }

        // Stands outside the try, so that a JsonException thrown by the callback itself is not
        // taken for a bad response and does not call it a second time.
        callback?.Invoke(s2c!);
    }

    protected virtual void recvError(HttpStatusCode statusCode, Action<S2C>? callback) =>
        recvError($"statusCode {statusCode}", callback);

    protected virtual void recvError(string error, Action<S2C>? callback)
    {
        Console.info("post error : {0}", error);
        callback?.Invoke(S2C.createError(-1, false));
    }

    protected virtual string? getUrl() => null;

    /// <summary>
    /// With encryption on, the whole packet's JSON is encrypted and travels as the data field of a
    /// PacketData.
    /// </summary>
    private string makePacketData(C2S packet) =>
        m_isCrypt ? Json.Write(new PacketData { data = encrypt(toJson(packet)) }) : toJson(packet);

    private IEnumerator<Wait> coRecv(Download exchange, RequestState state)
    {
        while (!exchange.IsDone)
            yield return Wait.Frame;
        recv(exchange, state);
    }

    private void recv(Download exchange, RequestState state)
    {
        // Only status 200 passes; a 204, for example, is reported as an error. Without a status,
        // the exchange's error text decides.
        if (exchange.Status is { } status and not HttpStatusCode.OK)
            recvError(status, state.callback);
        else if (exchange.Error is not null)
            recvError(exchange.Error, state.callback);
        else
            recvSuccess(state.protocolType, exchange.Text, state.callback);
    }
}
