namespace Brookmere.Game;

// What the developers' ranking panel calls.
public sealed partial class FirebaseDatabaseManager
{
    /// <summary>A further client that works on other nodes than the game's, and so never becomes the instance.</summary>
    public static FirebaseDatabaseManager testCreateClient(SceneObject host, RankingNodes nodes)
    {
        var client = host.Add<FirebaseDatabaseManager>(client => client.m_nodes = nodes);
        client.initialize();
        return client;
    }

    public void testGetServerTimeStamp()
    {
        Console.trace("getServerTimeStamp");
        run(getServerTimeStampAsync, success => Console.trace("getServerTimeStamp success {0}", success));
    }

    public void testSetYdaRanking() =>
        run(async () => await getTodayRankingAsync() && await getTodayTimeStampAsync() && await setYdaRanking(isForced: true), null);

    public void testGetFakeRanking(int score)
    {
        Console.trace("score {0}", score);
        Console.trace("fakeRanking {0}", getFakeRanking(score));
    }

    public void testSetReceiveReward(string myUuid) => run(
        () => setRecieveRewardAsync(myUuid),
        success => Console.trace(success ? "Success receive reward" : "Failed receive reward"));

    public void testSetTodayTimeStamp(Action<bool>? callback) => run(setTodayTimeStampAsync, callback);

    /// <summary>Changes the player's record itself, of which <see cref="myRankingData"/> is only a snapshot.</summary>
    public void testEditMyRankingData(Action<FirebaseMyRankingData> edit) => locked(() => edit(m_myRankingData));
}
