/*
 * Builds the idle screen's ranking offer, whose click asks the UI manager for the ranking window
 * through openWindowOnce.
 */
namespace Brookmere.Game;

/// <summary>The idle screen's button for the daily ranking.</summary>
public class UIRanking : UIPanel
{
    public void onClick() => openRankingWindow();

    private static void openRankingWindow() =>
        GameUIManager.instance.openWindowOnce(new GameUIWindowCreateData { resourceId = eResource.UIRankingWindow });

    [Template("UI/UIRanking")]
    private static void template(UIRanking self) =>
        self.Object.asRow(RewardArt.offer("Trophy", eString.OfferRanking, self.onClick, out _));
}
