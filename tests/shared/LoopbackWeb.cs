/*
 * Serves fixed pages to tests from an HttpListener on a free port. One background loop, Answer,
 * notes each request and looks up its raw path and query in _pages, which tests fill from their
 * own threads through Serve and Hang; hence the concurrent collections. Dispose closes the
 * listener, which ends the loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brookmere.Tests;

/// <summary>A web server on loopback. It answers 404 for what it was not given, and never for <see cref="Hang"/>.</summary>
public sealed class LoopbackWeb : IDisposable
{
    private readonly HttpListener _listener = new();
    /// <summary>
    /// A null value marks a path that hangs, as opposed to a missing key, which gets a 404.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]?> _pages = [];

    public LoopbackWeb()
    {
        _listener.Prefixes.Add(Url + "/");
        _listener.Start();
        Task.Run(Answer);
    }

    public string Url { get; } = $"http://127.0.0.1:{FreePort()}";

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// Port 0 has the system pick a free one. The probe closes on return, so that the caller can
    /// bind the port itself.
    /// </summary>
    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public void Serve(string pathAndQuery, string text) => Serve(pathAndQuery, Encoding.UTF8.GetBytes(text));

    public void Serve(string pathAndQuery, byte[] content) => _pages[pathAndQuery] = content;

    public void Hang(string pathAndQuery) => _pages[pathAndQuery] = null;

    public void Dispose() => _listener.Close();

    private async Task Answer()
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            Requests.Enqueue(context.Request.RawUrl!);
            var known = _pages.TryGetValue(context.Request.RawUrl!, out var content);
            context.Response.StatusCode = known ? 200 : 404;
            if (!known || content != null)
                context.Response.Close(content ?? [], willBlock: false);
        }
    }
}
