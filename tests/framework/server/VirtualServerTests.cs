/*
 * Exercises the in-process game server together with the SQLite file it saves to. A purse and a
 * bag both start at 10, and the one protocol moves a unit between them before answering as the
 * test dictates. Requests go through the manager to the server, and the tests then read the file
 * through a separate connection to see what was really stored. This covers atomic writes, failed
 * handlers, queued requests, lazy saving and restoring backups.
 */
using Microsoft.Data.Sqlite;
using Morv;

namespace Brookmere.Tests;

public sealed class VirtualServerTests : EngineTest
{
    private const string Iv = "AAECAwQFBgcICQoLDA0ODw==";
    private const string Key = "EBESExQVFhcYGRobHB0eHw==";

    private enum Names { PURSE, BAG }

    private abstract class Counter(Names name) : IVirtualDB
    {
        public int count;

        public string getName() => name.ToString();
        /// <summary>
        /// Both records start at 10, so n successful requests should leave 10 - n in the purse and
        /// 10 + n in the bag.
        /// </summary>
        public void initialize() => count = 10;
        public void checkMembers() { }
        public void updateLazy() { }
    }

    private sealed class Purse() : Counter(Names.PURSE);

    private sealed class Bag() : Counter(Names.BAG);

    private sealed class Manager : ServerManager<Manager>;

    /// <summary>Moves one from the purse to the bag, then answers as the test says.</summary>
    private sealed class Buy(Shop shop) : Protocol
    {
        public override S2C process(C2S c2s)
        {
            var (purse, bag) = (shop.getDB<Purse>("PURSE")!, shop.getDB<Bag>("BAG")!);
            purse.count--;
            bag.count++;
            shop.addUpdateDB(purse);
            shop.addUpdateDB(bag);
            // A stray record with an already registered name must not replace the real one: the
            // tests expect 11 on disk after one request, not -1.
            shop.addUpdateDB(new Bag { count = -1 });
            return shop.Answer();
        }
    }

    private sealed class Shop : VirtualServer
    {
        public Func<S2C> Answer = () => new S2C();
        public Action? Stored;

        public override void setPlayerPrefs(string dbName, string value)
        {
            base.setPlayerPrefs(dbName, value);
            // Called after the base method, so the hook sees the disk as it is just after each
            // single value was set.
            Stored?.Invoke();
        }

        protected override void createDBs()
        {
            createDB<Purse>("PURSE");
            createDB<Bag>("BAG");
        }

        protected override void addProtocols() => addProtocol(1, new Buy(this));
    }

    private readonly List<S2C> _answers = [];

    /// <summary>
    /// xUnit constructs the class anew for each test case, so each one creates its server again
    /// before sending anything.
    /// </summary>
    public VirtualServerTests() => Manager.instance.createServer<Shop>(1, null);

    private static Shop Server => Manager.instance.getServer<Shop>(1)!;

    [Fact]
    public void ARequestReachesTheDiskWholeAndSurvivesARestart()
    {
        List<(int, int)> whileWriting = [];
        Server.Stored = () => whileWriting.Add(OnDisk());
        Send();

        Assert.True(Assert.Single(_answers).isSuccess);
        // Two values are set, and another connection sees the old pair after each, so both must
        // become visible together when the write is committed.
        Assert.Equal([(10, 10), (10, 10)], whileWriting);
        Assert.Equal((9, 11), OnDisk());

        Driver.Restart();
        // The restart drops the running server, so it is created again and must load 9 and 11 from
        // disk for the next request to give 8 and 12.
        Manager.instance.createServer<Shop>(1, null);
        Send();
        Assert.Equal((8, 12), OnDisk());
    }

    [Fact]
    public void AFailedOrThrowingHandlerLeavesNothingBehind()
    {
        Server.Answer = () => S2C.createError(5, false);
        Send();
        ExpectError("Protocol error 5");
        Assert.Equal(5, Assert.Single(_answers).error);

        Server.Answer = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(() => Send());
        // An explicit flush would write any change that the failed requests had left queued, so
        // the disk staying at 10 and 10 shows that nothing was.
        Server.updateDB();
        Assert.Equal((10, 10), OnDisk());
    }

    [Theory]
    [InlineData(1, 0, "protocol is zero")]
    [InlineData(1, 7, "7 protocol don't exist")]
    [InlineData(2, 1, "server is null")]
    public void ARequestWithNowhereToGoIsDropped(int serverType, int pid, string error)
    {
        Manager.instance.request(serverType, new C2S { pid = pid }, _answers.Add);
        ExpectError(error);
        Assert.Empty(_answers);
    }

    [Fact]
    public void QueuedRequestsAreServedOneAFrameEvenAfterAThrow()
    {
        var served = 0;
        // The counter goes up before the throw, so the failing second request still counts as
        // served but gives no answer, leaving the ids 1 and 3.
        Server.Answer = () => ++served == 2 ? throw new InvalidOperationException("broken handler") : new S2C { pid = served };
        for (var i = 0; i < 3; i++)
            Send(isImmediate: false);

        // The check runs before each step: nothing is served at frame 0, and every step then adds
        // exactly one, up to three.
        for (var frame = 0; frame <= 3; frame++, Driver.Step())
            Assert.Equal(frame, served);
        ExpectError("broken handler");
        Assert.Equal([1, 3], _answers.Select(answer => answer.pid));
    }

    [Fact]
    public void LazyModeWritesOnlyAtItsEnd()
    {
        Manager.instance.beginLazyDB(1);
        Send();
        Send();
        // Two requests have been handled by now, yet the disk keeps the starting values until lazy
        // mode ends.
        Assert.Equal((10, 10), OnDisk());

        Manager.instance.endLazyDB(1);
        Assert.Equal((8, 12), OnDisk());
    }

    [Fact]
    public void ARestoreIsFlushed()
    {
        // Taken at 10 and 10, before the request changes both counts. Restoring it must reach the
        // disk without a separate flush.
        var backup = Server.getAllDbData<Names>(Iv, Key);
        Send();
        Server.setAllDbData(backup, Iv, Key);
        Assert.Equal((10, 10), OnDisk());
    }

    [Theory]
    [InlineData("Sound", "{}")]
    [InlineData("BAG", "")]
    [InlineData("BAG", "{\"count\":")]
    [InlineData("BAG", "{\"count\":\"many\"}")]
    public void ABackupWithOneBadRecordRestoresNothing(string name, string text)
    {
        var datas = new VirtualServer.Datas
        {
            datas = [new() { dbName = "PURSE", dbData = "{\"count\":99}" }, new() { dbName = name, dbData = text }],
        };

        Assert.Throws<InvalidDataException>(() => Server.setAllDbData(AES.Encode(Json.Write(datas), Iv, Key, true), Iv, Key));
        Assert.Equal(10, Server.getDB<Purse>("PURSE")!.count);
        // A record with an unknown name must not be stored under that name either.
        Assert.False(Store.Has("Sound"));
    }

    private void Send(bool isImmediate = true) =>
        Manager.instance.request(1, new C2S { pid = 1, isImmediatelyRequest = isImmediate }, _answers.Add);

    private (int Purse, int Bag) OnDisk()
    {
        // Pooling is off so that disposing the connection really closes the file instead of
        // keeping it open for reuse.
        using var save = new SqliteConnection($"Data Source={Path.Combine(Driver.DataDir, "save.db")};Pooling=false");
        save.Open();
        return (Count("PURSE"), Count("BAG"));

        int Count(string key)
        {
            using var query = new SqliteCommand("SELECT json_extract(value, '$.count') FROM kv WHERE key = $key", save);
            query.Parameters.AddWithValue("$key", key);
            // A missing row makes ExecuteScalar return null, which converts to 0, so an absent
            // record differs from the starting 10.
            return Convert.ToInt32(query.ExecuteScalar());
        }
    }
}
