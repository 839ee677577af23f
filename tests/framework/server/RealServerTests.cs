/*
 * Sends real HTTP requests from the game's server client to a listener on the loopback interface
 * and checks that each exchange yields one answer. The listener runs in a background task and
 * returns the scripted status and body, while the test thread steps the engine until the callback
 * fires. Both the answer and the text the listener received are then compared with what was
 * expected. The cases vary the transport flags, encryption and broken replies.
 */
using System.Net;
using System.Text;
using Morv;

namespace Brookmere.Tests;

public sealed class RealServerTests : EngineTest
{
    private sealed class Runner : Component;

    private sealed class Score : S2C
    {
        /// <summary>
        /// Starts at -1 so that a reply whose points were not read cannot pass for the expected 7.
        /// </summary>
        public int points = -1;
    }

    private sealed class Remote : RealServer
    {
        private readonly string _url;

        public Remote(string url, bool isHttps, bool isAsync, bool isCrypt)
        {
            (_url, m_isHttps, m_isHttpsAsync, m_isCrypt) = (url, isHttps, isAsync, isCrypt);
            initialize(new Crypt("AAECAwQFBgcICQoLDA0ODw==", "EBESExQVFhcYGRobHB0eHw=="));
            addProtocolParser<Score>(3);
        }

        protected override string getUrl() => _url;
    }

    [Theory]
    [InlineData(false, true, false, 200, "{\"points\":7}", 0)]
    [InlineData(true, false, false, 200, "{\"points\":7}", 0)]
    [InlineData(true, true, true, 200, "{\"points\":7}", 0)]
    [InlineData(false, true, false, 404, "{\"points\":7}", -1)]
    [InlineData(true, false, false, 200, "", -1)]
    [InlineData(true, true, false, 200, "<html>", -1)]
    public async Task EveryExchangeEndsInOneAnswer(bool isHttps, bool isAsync, bool isCrypt, int status, string body, int error)
    {
        using var listener = Listen(out var url);
        var remote = new Remote(url, isHttps, isAsync, isCrypt);
        var posted = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            var text = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(isCrypt ? remote.encrypt(body) : body), willBlock: true);
            return text;
        });

        var answered = new TaskCompletionSource<S2C>();
        remote.process(3, new C2S { pid = 3 }, new SceneObject("Runner").Add<Runner>(), answered.SetResult);
        // The test thread has to keep stepping frames while it waits, and the time limit turns a
        // missing answer into a failure instead of a hang.
        Assert.True(SpinWait.SpinUntil(() => { Driver.Step(); return answered.Task.IsCompleted; }, TimeSpan.FromSeconds(30)));

        var (answer, request) = (await answered.Task, await posted);
        Assert.Equal(error, answer.error);
        // On failure the answer must not be a Score at all, since a default Score would give -1
        // here rather than null.
        Assert.Equal(error == 0 ? 7 : null, (answer as Score)?.points);
        // An encrypted request arrives as a JSON packet whose data field holds the cipher text, so
        // it is unwrapped before decrypting.
        Assert.Equal("{\"pid\":3,\"isImmediatelyRequest\":true}",
            isCrypt ? remote.decrypt(Json.Read<RealServer.PacketData>(request).data) : request);
    }

    private static HttpListener Listen(out string url)
    {
        url = $"http://127.0.0.1:{LoopbackWeb.FreePort()}/";
        var listener = new HttpListener { Prefixes = { url } };
        listener.Start();
        return listener;
    }
}
