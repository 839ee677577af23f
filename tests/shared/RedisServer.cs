/*
 * Runs a redis-server process for one test. The constructor first checks that the program is
 * installed, and Start returns only when the port takes connections. The port is chosen once per
 * object, so Dispose followed by Start brings a server back at the same Url.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using StackExchange.Redis;

namespace Brookmere.Tests;

/// <summary>A Redis of the test's own, on loopback, that keeps nothing.</summary>
public sealed class RedisServer : IDisposable
{
    private readonly int _port = LoopbackWeb.FreePort();
    private readonly string _password;
    private Process? _process;

    public RedisServer(string password = "")
    {
        Prerequisite.Program("redis-server");
        _password = password;
        Start();
    }

    public string Url => $"redis://127.0.0.1:{_port}";

    public void Start()
    {
        string[] arguments = ["--bind", "127.0.0.1", "--port", $"{_port}", "--save", "", "--requirepass", _password];
        _process = Process.Start(new ProcessStartInfo("redis-server", arguments) { RedirectStandardOutput = true })!;
        // Redirected output must be read, or the server would block once the pipe is full; with no
        // handler, the lines are dropped.
        _process.BeginOutputReadLine();
        Assert.True(SpinWait.SpinUntil(IsListening, TimeSpan.FromSeconds(20)), "redis-server did not start");
    }

    /// <summary>Stores a text in a ranking node as any client with the password could, past every check of the game's.</summary>
    public void Plant(string path, string text)
    {
        var options = new ConfigurationOptions { EndPoints = { { IPAddress.Loopback, _port } }, Password = _password };
        using var connection = ConnectionMultiplexer.Connect(options);
        // The prefix has to match the keys that RedisRankingDatabase reads, or a client would not
        // find the planted text.
        connection.GetDatabase().StringSet("brookmere:" + path, text);
    }

    public void Dispose()
    {
        _process?.Kill();
        // Waits until the process is gone, so that its port is free for another Start.
        _process?.WaitForExit();
        _process?.Dispose();
        _process = null;
    }

    private bool IsListening()
    {
        try
        {
            using var probe = new TcpClient();
            probe.Connect(IPAddress.Loopback, _port);
            return true;
        }
        catch (SocketException)
        {
            Thread.Sleep(10);
            return false;
        }
    }
}
