/*
 * Puts the coupon button into the options and opens the coupon window from it, without
 * deactivating the options window behind.
 */
namespace Brookmere.Game;

public class UICouponButton : UIPanel
{
    public static void layOut(UICouponButton button) =>
        button.Object.asRow(Kit.reward(eString.CouponTitle, button.onClick).withIcon("Ticket").small().fillWidth().named("Coupon"));

    public void onClick() => openCouponWindow();

    public void openCouponWindow() => GameUIManager.instance.openWindow(
        new GameUIWindowCreateData { resourceId = eResource.UICouponWindow, lastWindowDeactive = false });
}
