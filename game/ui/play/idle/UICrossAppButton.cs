/*
 * Lays out an offer button whose press asks the UI manager for the cross-app window, with isQuit
 * set to false.
 */
namespace Brookmere.Game;

/// <summary>Opens the list of our other games.</summary>
public class UICrossAppButton : Component
{
    public static void layOut(UICrossAppButton self) =>
        self.Object.asRow(RewardArt.offer("Gamepad", eString.OfferGames, self.onClick, out _));

    public void onClick() => GameUIManager.instance.openWindowOnce(
        new UICrossAppWindowCreateData { resourceId = eResource.UICrossAppWindow, isQuit = false });
}
