/*
 * Opens this app's page in the store when the button is pressed, then closes itself; the five
 * stars are only a picture and take no rating.
 */
using Brookmere.Platform;

namespace Brookmere.Game;

/// <summary>Asks, once, for a rating in the store.</summary>
public class UIReviewWindow : UIGameWindow
{
    public void onClick()
    {
        ApplicationHelper.openMarket(Phone.Device.AppId);
        onClose();
    }

    [Template("UI/UIReviewWindow")]
    private static void template(UIReviewWindow w) => Kit.dialog(w, eString.ReviewTitle,
        Kit.icon("AppIcon", 240),
        Kit.row([.. Enumerable.Range(0, 5).Select(i => Kit.icon("Star", 112).popping(0.25f + i * 0.08f))]).gap(12),
        Kit.paragraph(eString.ReviewBody),
        Kit.primary(eString.ReviewRate, w.onClick).fitWidth(min: 480));
}
