namespace Brookmere.Game;

/// <summary>The idle screen's button for the daily ranking.</summary>
public class UIRanking : UIPanel
{
    public void onClick() => openRankingWindow();

    private static void openRankingWindow()
    {
        var windows = GameUIManager.instance;
        if (!windows.existWindow(nameof(eResource.UIRankingWindow)))
            windows.openWindow(new GameUIWindowCreateData { resourceId = eResource.UIRankingWindow });
    }

    [Template("UI/UIRanking")]
    private static void template(UIRanking self) =>
        self.Object.asRow(RewardArt.offer("Trophy", eString.OfferRanking, self.onClick, out _));
}
