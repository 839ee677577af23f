/*
 * Draws one item of the tackle shop and handles its buttons. The create data names the item, and
 * refresh has drawGear or drawFishBait look it up, draw it and return a status, which decides what
 * control the row shows. The handlers then use the name and price that the last draw stored.
 * Buying, equipping and the free bait go through the server, and after equipping or taking free
 * bait a shop refresh message is posted for the item.
 */
namespace Brookmere.Game;

public class UIShopScrollItemCreateData : UIScrollItemCreateData
{
    public eItem itemType;
    public int itemId;

    /// <summary>Whether the shop has a top bar of its own, which the windows that it leads to then need too.</summary>
    public bool loadUITop;
}

/// <summary>One item of the tackle shop. Every draw works out anew what the player can do with it.</summary>
public partial class UIShopScrollItem : UIScrollItem
{
    public enum eStatus
    {
        /// <summary>
        /// The item's table rows are missing. The name, icon and price stay as they were, and
        /// refresh shows none of the four controls.
        /// </summary>
        None = 0,
        Buy = 1,

        /// <summary>Owned, but not equipped.</summary>
        UnEquip = 2,
        Equipped = 3,
        /// <summary>
        /// None of this bait is held, and an advertisement can pay for it.
        /// </summary>
        AdsFreeFishBait = 4,
    }

    private eItem m_itemType;
    private int m_itemId;
    private int m_nameId;
    private eCurrency m_priceType;
    private int m_price;
    private bool m_loadUITop;

    public eStatus status { get; private set; }

    public override void initialize(UIScrollItemCreateData createData)
    {
        base.initialize(createData);
        var data = (UIShopScrollItemCreateData)createData;
        (m_itemType, m_itemId, m_loadUITop) = (data.itemType, data.itemId, data.loadUITop);
        refresh();
    }

    public override void refresh()
    {
        // Drawing comes first, because the lines below depend on the status that it returns and
        // not on the one from the last draw.
        status = m_itemType == eItem.FishBait ? drawFishBait() : drawGear();
        m_bg.Sprite = status == eStatus.Equipped ? Skins.highlighted(Palette.Green) : Skins.Card;
        m_buttons.eqquipped.Active = status == eStatus.Equipped;
        m_buttons.unequip.Active = status == eStatus.UnEquip;
        m_buttons.buy.Active = status == eStatus.Buy;
        m_buttons.fishBaitAds.Active = status == eStatus.AdsFreeFishBait;
        m_stat.icon.Object.Active = m_itemType != eItem.FishBait;
        // Bait that must be bought with currency hides its count, since none is held. The
        // advertised pack does show it, as 0/20 for a pack of 20.
        m_stat.fishBaitCountChip.Active = m_itemType == eItem.FishBait && status != eStatus.Buy;
    }

    public void onBuy()
    {
        // The price is checked before the question is asked, so that the player doesn't confirm a
        // purchase only to be told that the currency is short.
        if (!User.instance.items.enough(eItem.Currency, (int)m_priceType, m_price))
        {
            GameUIManager.instance.openCurrencyNotEnoughWindow(m_priceType, m_loadUITop);
            return;
        }

        GameUIManager.instance.openOkCancelMsgBox(eString.Information, eString.BuyItemQuestion, false, false,
            () => GameServerManager.instance.requestBuyItem(m_itemType, m_itemId, m_buttons.priceIcon.Object), null);
    }

    /// <summary>The handler of the equip button, which an unequipped item shows.</summary>
    public void onUnequip() => GameUIManager.instance.openMessageBox(
        StringHelper.get(eString.Information), StringHelper.get(eString.EquipQuestion, StringHelper.get(m_nameId)),
        UIMessageBox.eType.OkCancel, false, false, requestEquip, null);

    public void onFishBaitAds() => GameAdsManager.instance.show(eAdsController.FreeBait, null, isRewarded =>
    {
        // The order of the two tests matters: the pack is requested just when the advertisement
        // was rewarded, and the row is refreshed just when the server granted the pack.
        if (isRewarded && FreeFishBait.request())
            GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.Shop, m_itemType, m_itemId));
    });

    private eStatus drawGear()
    {
        var user = User.instance;
        bool isEquipped = user.isEquipItem(m_itemType, m_itemId);
        // Equipped tackle is drawn at the level it has reached. Other tackle is drawn at level 1,
        // even when the player owns it.
        int level = isEquipped ? user.getEquipItem(m_itemType)!.level : 1;
        if (GameTableManager.instance.getFishingItemRowData2(m_itemType, m_itemId, level)
            is not { item: { } item, upgrade: { } upgrade })
            return eStatus.None;

        drawItem(item.nameId, item.iconId, item.buyPriceType, item.buyPrice);
        m_stat.icon.Sprite = TackleLook.valueIcon(m_itemType);
        m_stat.value.Text = TackleLook.valueText(m_itemType, upgrade.damage);

        if (isEquipped)
            return eStatus.Equipped;
        return user.items.exist(m_itemType, m_itemId) ? eStatus.UnEquip : eStatus.Buy;
    }

    private eStatus drawFishBait()
    {
        if (GameTableManager.instance.getRow<FishBaitRow>(eTable.FishBait, m_itemId) is not { } bait)
            return eStatus.None;

        long count = User.instance.items.find(m_itemType, m_itemId)?.count ?? 0;
        drawItem(bait.nameId, bait.iconId, bait.buyPriceType, bait.buyPrice);
        m_stat.fishBaitCount.Text = $"{count}/{bait.count}";
        m_stat.value.Text = StringHelper.get(eString.FishBaitUiProbability, bait.uiProbability);

        // The count is tested before the equipment, so bait that is still equipped but used up
        // offers a way to get more instead of showing as equipped.
        if (count != 0)
            return User.instance.isEquipItem(m_itemType, m_itemId) ? eStatus.Equipped : eStatus.UnEquip;
        // The free pack is offered in place of the price; for a player whose advertisements are
        // turned off, the same bait goes back to being for sale.
        return bait.isAdsRepurchase && !GameAdsManager.instance.isNoAds ? eStatus.AdsFreeFishBait : eStatus.Buy;
    }

    /// <summary>
    /// Besides drawing, this keeps the name and price for onUnequip and onBuy, so a row must have
    /// been drawn before its buttons are of use.
    /// </summary>
    private void drawItem(int nameId, int iconId, eCurrency priceType, int price)
    {
        (m_nameId, m_priceType, m_price) = (nameId, priceType, price);
        m_name.Text = StringHelper.get(nameId);
        m_item.icon.Sprite = GameResourceManager.instance.getSprite(iconId);
        m_item.backdrop.Sprite = TackleLook.backdrop(m_itemId);
        m_buttons.priceIcon.Sprite = GameResourceManager.instance.getCurrency(priceType);
        m_buttons.priceValue.Text = SystemHelper.toStr(price, true);
    }

    private void requestEquip() =>
        GameServerManager.instance.requestVirtual<S2C_ItemEqip>(
            new C2S_ItemEquip { itemType = m_itemType, itemId = m_itemId }, equipped =>
            {
                GameSoundManager.instance.playOneShot(eSoundId.MountEquipItem);
                var bus = GameMsgManager.instance;
                // The new equipment is posted ahead of the refreshes, because a row works out its
                // status from what the user has equipped.
                bus.addMsg(new SetEquipItemMsg(equipped.equip));
                bus.addMsg(new RefreshUIMsg(eRefreshUI.Shop, m_itemType, m_itemId));
                // Bait has a count to update elsewhere, while other tackle has an upgrade screen
                // and an upgrade price that depend on the equipped item.
                if (m_itemType == eItem.FishBait)
                {
                    bus.addMsg(new RefreshUIMsg(eRefreshUI.FishBaitCount));
                }
                else
                {
                    bus.addMsg(new RefreshUIMsg(eRefreshUI.Upgrade, m_itemType, false));

                    // No currency has changed, so nothing else would replace the former item's upgrade price.
                    UIItemUpgradeStatusChecker.instance?.refresh(m_itemType);
                }

                bus.addMsg(new ReloadEquipItemMsg(m_itemType));
            });
}
