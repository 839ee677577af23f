/*
 * Asks the store for earlier purchases and passes a successful one to the game server. The answer
 * can bring an item, the removal of advertisements or both, each sent on as a message, and a box
 * then confirms the restore.
 */
namespace Brookmere.Game;

/// <summary>Asks the store for earlier purchases. Where the store does not restore, the button hides itself.</summary>
public class UIIosRestorePurchaseButton : UIPanel
{
    public static void layOut(UIIosRestorePurchaseButton button) =>
        button.Object.asRow(Kit.secondary(eString.OptionRestore, button.onClick).small().fillWidth()).fillWidth();

    public void onClick() => InAppManager.instance.RestorePurchases((success, _, productId, purchaseId) =>
    {
        if (success)
            requestIosRestorePurchase(productId, purchaseId);
    });

    public void requestIosRestorePurchase(string productId, string purchaseId = "") =>
        GameServerManager.instance.requestVirtual<S2C_IosRestorePurchase>(
            new C2S_IosRestorePurchase { productId = productId, purchaseId = purchaseId }, restored =>
            {
                // The pattern rejects a null item as well as an id of 0 or less. The confirmation
                // below opens in either case.
                if (restored.item is { id: > 0 })
                    GameMsgManager.instance.addMsg(new SetItemMsg(restored.item, Object));
                if (restored.isApplyNoAds)
                    GameMsgManager.instance.addMsg(new SetNoAdsMsg());
                GameUIManager.instance.openOkCenterMsgBox(eString.Information, eString.SuccessRestorePurchases, false, null);
            });

    protected override void OnCreate()
    {
        base.OnCreate();
        // Runs without a condition, so the button stays hidden until other code sets Active.
        Object.Active = false;
    }
}
