/*
 * Checks the level display with its level-up windows, the gift for watching an advertisement, and
 * the skipping of the story. Progress is fed in by posted messages or by opening a window
 * directly, without playing a turn.
 */
using Brookmere.Game;

namespace Brookmere.Tests;

public sealed class TopBarTests : HudTest
{
    /// <summary>
    /// Reversed so that the level comes first and the percentage second, as in "2", "0%".
    /// </summary>
    private static string[] Shown => [.. Stage.Find<UIUser>()!.Object.GetAllInChildren<Label>().Select(label => label.Text).Reverse()];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryLevelGainedGetsItsWindowInTurn(bool isInterrupted)
    {
        // The whole requirement of level 3, which is why the bar must end at 100%.
        long exp = Row<GameLevelRow>(eTable.GameLevel, 3).needExp;
        // A message for level 2 is overtaken by one for level 3, yet both windows must still
        // appear.
        if (isInterrupted)
            Post(new UserLevelExpMsg(2, 0));
        Post(new UserLevelExpMsg(3, exp));

        foreach (string level in (string[])["2", "3"])
        {
            Driver.WaitUntil(() => Driver.Find<UILevelUpWindow>() != null);
            Driver.Run(3);
            Assert.Equal([level, "0%"], Shown);
            Driver.Escape();
            Driver.WaitUntil(() => Stage.Find<UILevelUpWindow>() == null);
        }

        Driver.Run(2);
        Assert.Equal(["3", "100%"], Shown);
    }

    [Fact]
    public void TheLevelsGiftIsPaidAfterTheAdvertisement()
    {
        var row = Row<GameLevelRow>(eTable.GameLevel, 1);
        long before = User.instance.items.getCurrency(row.adsRewardType);
        // Set by the window's close callback, so the balance is read only after the gift has been
        // handled.
        bool isClosed = false;
        GameUIManager.instance.openWindow(
            new UILevelUpCreateData { resourceId = eResource.UILevelUpWindow, level = 1, closeCallback = () => isClosed = true });

        Driver.Tap("onShowAds");
        Driver.Run(6);
        Driver.Tap("onFinish");
        Driver.WaitUntil(() => isClosed);

        Assert.Equal(before + row.adsRewardCount, User.instance.items.getCurrency(row.adsRewardType));
    }

    [Fact]
    public void TheStoryIsRecordedAndCanBeSkipped()
    {
        GameSceneManager.instance.loadScene(nameof(eScene.Narrative));
        Driver.Tap("onSkip");
        Driver.WaitUntil(() => Stage.SceneName == nameof(eScene.Intro), seconds: 1);

        Assert.Equal(1, PlayerPrefsManager.instance.getInt(ePlayerPrefKey.Narrative));
    }
}
