/*
 * Names the missing currency and offers two ways to get it: the free advertisement row, or the
 * shop. initialize takes the currency and the loadUITop flag from the create data and fills the
 * picture, text and add-on. onOk needs both values again later, so they are kept in fields.
 */
namespace Brookmere.Game;

/// <summary>Tells the player which currency a purchase lacks, and leads to the shop for it.</summary>
public class UICurrencyNotEnoughWindow : UIGameWindow
{
    private UIAdsCurrencyAddOn m_adsAddOn = null!;
    private Label m_body = null!;
    private Image m_picture = null!;
    private bool m_isLoadUITop;
    private eCurrency m_currencyType;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        var data = (UICurrencyNotEnoughWindowCreateData)createData;
        (m_currencyType, m_isLoadUITop) = (data.currencyType, data.isLoadUITop);
        // The add-on hides itself when the player has no-ads.
        m_adsAddOn.initialize(m_currencyType);
        m_body.Text = StringHelper.get(eString.NotEnoughItemMoveShop, StringHelper.get(m_currencyType));
        // Every currency but Diamond gets the gold picture.
        m_picture.Sprite = Kit.sprite(m_currencyType == eCurrency.Diamond ? "Shop/Diamond2" : "Shop/Gold2");
    }

    /// <summary>
    /// The shop is opened from the action given to onClose, as part of closing this window, and
    /// starts on the currency that was lacking.
    /// </summary>
    public void onOk() => onClose(() => GameUIManager.instance.openWindow<UICurrencyShopWindow>(new UICurrencyShopWindowCreateData
    {
        resourceId = eResource.UICurrencyShopWindow,
        buyType = m_currencyType,
        loadUITop = m_isLoadUITop,
    }), 0);

    public void refreshCoolTime() => m_adsAddOn.refreshCoolTime();

    [Template("UI/UICurrencyNotEnoughWindow")]
    private static void template(UICurrencyNotEnoughWindow w) =>
        Kit.dialog(w, eString.ShortageTitle,
            Kit.showcase(Kit.icon(null, 300).bind(out w.m_picture), 300),
            Kit.paragraph("").bind(out w.m_body),
            Kit.primary(eString.GoToShop, w.onOk).withIcon("Shop").fitWidth(min: 480, max: 840),
            Kit.part<UIAdsCurrencyAddOn>(UIAdsCurrencyAddOn.layOut).bind(out w.m_adsAddOn));
}
