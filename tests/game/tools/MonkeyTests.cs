/*
 * Lets the monkey loose on a healthy game, where it must make checks and never get stuck, and on
 * one that is blocked on purpose, where it must notice.
 */
using Brookmere.Game;
using Brookmere.Tools;

namespace Brookmere.Tests;

public sealed class MonkeyTests : EngineTest
{
    [Fact]
    public void AFewMinutesOfMisuseLeaveTheGamePlayable()
    {
        var monkey = new Monkey(Driver);
        monkey.Run(minutes: 2);

        Assert.Equal(0, monkey.Stuck);
        Assert.NotEqual(0, monkey.Checks);
    }

    [Fact]
    public void AScreenThatNoLongerAnswersIsReportedAsStuck()
    {
        // Sent again whenever neither a block nor a loading screen is up, so the main scene stays
        // blocked.
        Driver.Stepped += () =>
        {
            if (Driver.MainScene != null && Stage.Find<GameUILoading>() == null && Stage.Find<UIBlock>() == null)
                GameMsgManager.instance.addMsg(new UIBLockMsg(true));
        };
        var monkey = new Monkey(Driver);
        monkey.Run(minutes: 0.01f);

        Assert.Equal(1, monkey.Stuck);
        ExpectError("Stuck at");
    }
}
