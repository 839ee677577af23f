using Brookmere.Game;
using Brookmere.Platform;
using Brookmere.Tools;

namespace Brookmere.Tests;

/// <summary>Gives each test a fresh engine on a scratch folder, and fails it on any logged error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    // A test class whose constructor threw was never disposed, and must not take the following tests down with it.
    private static Driver? _latest;

    protected EngineTest()
    {
        _latest?.Dispose();
        _latest = Driver = new Driver(echoLog: false);
    }

    protected Driver Driver { get; }

    /// <summary>Stands in for the operating system, and records what was asked of it.</summary>
    protected static SealedHost Host => (SealedHost)Phone.Host;

    public virtual void Dispose()
    {
        Driver.Dispose();
        _latest = null;
        Assert.True(Driver.Errors.Count == 0, "Errors were logged:" + string.Concat(Driver.Errors.Take(5).Select(Driver.Describe)));
    }

    /// <summary>Asserts that an error containing the text has been logged by now, and excuses all such.</summary>
    protected void ExpectError(string text) => Assert.True(Driver.TakeErrors(text) > 0, $"No logged error contains \"{text}\".");

    /// <summary>Asserts that the server has noted a refusal for this reason that play expects, not as an error, and excuses all such.</summary>
    protected void ExpectRefusal(eProtocolError reason) => Assert.True(Driver.TakeRefusals(reason) > 0, $"No {reason} refusal was noted.");
}
