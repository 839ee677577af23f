using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;

namespace Morv;

/// <summary>Posts each request as JSON to the endpoint that a subclass names, and parses the response into the answer.</summary>
public class RealServer : Server
{
    public sealed class PacketData
    {
        public string data = "";
    }

    private sealed record RequestState(int protocolType, Action<S2C> callback);

    /// <summary>A status with its body, or the reason why no response came.</summary>
    private readonly record struct Response(HttpStatusCode status, string text, string? failure = null);

    private static readonly HttpClient s_client =
        new() { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = 4 << 20 };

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
        var exchange = post(getUrl(), makePacketData(packet));

        if (!m_isHttps)
            runner.StartRoutine(coRecv(exchange, state));
        else if (m_isHttpsAsync)
            exchange.ContinueWith(done => recvOnWorker(done.Result, state), TaskScheduler.Default);
        else
            recv(exchange.Result, state);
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

    private string makePacketData(C2S packet) =>
        m_isCrypt ? Json.Write(new PacketData { data = encrypt(toJson(packet)) }) : toJson(packet);

    private IEnumerator<Wait> coRecv(Task<Response> exchange, RequestState state)
    {
        while (!exchange.IsCompleted)
            yield return Wait.Frame;
        recv(exchange.Result, state);
    }

    private void recvOnWorker(Response response, RequestState state)
    {
        try
        {
            recv(response, state);
        }
        catch (Exception e)
        {
            // Nobody awaits this thread, so the exception would vanish.
            Console.exception(e);
        }
    }

    private void recv(Response response, RequestState state)
    {
        if (response.failure is not null)
            recvError(response.failure, state.callback);
        else if (response.status != HttpStatusCode.OK)
            recvError(response.status, state.callback);
        else
            recvSuccess(state.protocolType, response.text, state.callback);
    }

    private static async Task<Response> post(string? url, string body)
    {
        try
        {
            using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using var response = await s_client.PostAsync(url, content).ConfigureAwait(false);
            return new Response(response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception e)
        {
            return new Response(default, "", e.Message);
        }
    }
}
