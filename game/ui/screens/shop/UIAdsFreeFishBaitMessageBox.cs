/*
 * Offers a player without bait two ways to get more: the free pack for an advertisement, or the
 * shop. On opening, initialize shows the pack and names the equipped bait. It sets m_itemId just
 * when that bait is found, and while the id is 0 onGetAds does nothing.
 */
namespace Brookmere.Game;

/// <summary>Tells a player who has run out of bait where to get more.</summary>
public class UIAdsFreeFishBaitMessageBox : UIGameWindow
{
    private Label m_body = null!;
    private Button m_getAds = null!;
    private Image m_giftIcon = null!;
    private Label m_giftCount = null!;
    private int m_itemId;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);

        // The gift is always the same bait, whichever has run out.
        if (FreeFishBait.row is { } gift)
            (m_giftIcon.Sprite, m_giftCount.Text) =
                (GameResourceManager.instance.getSprite(gift.iconId), StringHelper.toValueX(gift.count));

        // With no bait equipped, or no row for it, the body keeps the general text that the
        // template gave it.
        if (User.instance.getEquipItem(eItem.FishBait) is not { } equipped
            || GameTableManager.instance.getRow<FishBaitRow>(eTable.FishBait, equipped.id) is not { } bait)
        {
            return;
        }

        m_itemId = bait.id;
        m_body.Text = StringHelper.get(eString.NotEnoughFishBaitExplain, StringHelper.get(bait.nameId), bait.count);
    }

    public void onGetAds()
    {
        if (m_itemId == 0)
            return;

        GameAdsManager.instance.showThen(eAdsController.FreeBait, m_getAds, () =>
        {
            // The window is blocked while the pack is requested. Success closes it; a refusal
            // lifts the block, so that the player can try again or go to the shop.
            setActiveBlock(true);
            if (FreeFishBait.request())
                onClose();
            else
                setActiveBlock(false);
        });
    }

    /// <summary>
    /// The shop is opened by the callback given to onClose, which ties it to this window's closing.
    /// </summary>
    public void onGoShop() => onClose(() => GameUIManager.instance.openShopWindow(eItem.FishBait, 0, true), 0);

    [Template("UI/UIAdsFreeFishBaitMessageBox")]
    private static void template(UIAdsFreeFishBaitMessageBox w) =>
        Kit.dialog(w, eString.OutOfBaitTitle,
            Kit.showcase(Kit.icon(null, 280).bobbing().bind(out w.m_giftIcon), 340)
                .add(Kit.outlined("", 64).at(Align.BottomRight, 60, 0).bind(out w.m_giftCount)),
            Kit.paragraph(StringHelper.get(eString.NotEnoughFishBait)).bind(out w.m_body),
            Kit.buttonRow(
                Kit.secondary(eString.MenuShop, w.onGoShop).withIcon("Shop"),
                Kit.primary(eString.ShopFree, w.onGetAds).withAd().bind(out w.m_getAds)));
}
