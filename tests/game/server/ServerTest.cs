/*
 * Drives the in-process server with requests and checks its answers, the stored records and the
 * balances. Construction prepares tables and server and logs in, so a derived test starts with a
 * session in place. Requests pass through Send; Ask and Refused add the success and failure
 * checks, and Throw and Catch chain the requests a catch needs.
 */
using Brookmere.Game;
using Morv;

namespace Brookmere.Tests;

/// <summary>A logged-in new player on the shipped tables and the real store, with no scene.</summary>
public abstract class ServerTest : EngineTest
{
    protected ServerTest() => FirstLogin = Start();

    protected S2C_Login FirstLogin { get; }

    protected static FishRow HookedFish => Row<FishRow>(eTable.Fish, Record<VirtualFishingDB>().fishId);

    protected S2C_Login Restart()
    {
        Driver.Restart();
        return Start();
    }

    protected static T Ask<T>(C2S request) where T : S2C => Assert.IsType<T>(Send(request));

    /// <summary>Asserts the error, and that it changed no record.</summary>
    protected void Refused(eProtocolError error, C2S request)
    {
        var before = StoredTexts();
        Assert.Equal(error, (eProtocolError)Send(request).error);
        Assert.Equal(before, StoredTexts());
        if (GameVirtualServer.isExpectedRefusal(error))
            ExpectRefusal(error);
        else
            ExpectError($"Protocol error {(int)error} ({error})");
    }

    /// <summary>Goes past the manager, which would report errors in a message box.</summary>
    protected static S2C Send(C2S request)
    {
        // The list is read as soon as process returns, so this relies on the server answering
        // before then. A missing or second answer fails too.
        List<S2C> answers = [];
        GameServerManager.instance.getVirtualServer().process(request.pid, request, GameServerManager.instance, answers.Add);
        return Assert.Single(answers);
    }

    /// <summary>Runs the requests and asserts what they did to one balance.</summary>
    protected static T Pays<T>(eCurrency currency, long amount, Func<T> requests)
    {
        // The amount is a signed change: a purchase passes its price negated, as in -rod.buyPrice.
        var before = Balance(currency);
        var answer = requests();
        Assert.Equal(amount, Balance(currency) - before);
        return answer;
    }

    protected static S2C_FishingThrow Throw(int castingRow = 3)
    {
        // Bait must be equipped here; at a count of 0 it is refilled first, so tests can throw
        // repeatedly.
        if (Record<VirtualItemDB>().getEquipItem(eItem.FishBait)!.count == 0)
            Ask<S2C_AdsFreeFishBait>(new C2S_AdsFreeFishBait());
        return Ask<S2C_FishingThrow>(new C2S_FishingThrow { castingPercentRowId = castingRow });
    }

    protected static S2C_FishingSuccess Catch()
    {
        Throw();
        return Ask<S2C_FishingSuccess>(new C2S_FishingSuccess());
    }

    protected static S2C_Login Login()
    {
        var login = Ask<S2C_Login>(new C2S_Login());
        User.instance.recv(login);
        return login;
    }

    protected void Pass(double seconds) => Driver.Time.Advance(TimeSpan.FromSeconds(seconds));

    private static S2C_Login Start()
    {
        Morv.Console.level = (int)Morv.Console.eLevel.Warn;
        GameSettings.instance.app.language = eLanguage.En;
        Tables.initialize(null);
        GameServerManager.instance.initialize();
        return Login();
    }
}
