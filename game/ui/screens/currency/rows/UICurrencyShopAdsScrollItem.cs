/*
 * Builds the offers that are paid for by watching an advertisement. The abstract row asks its
 * subclass for the ads controller and the currency, and the subclass's purchase sends the matching
 * grant request. The waiting time comes from the server: setData asks for it, and setCoolTime then
 * switches between an active button and a countdown.
 */
namespace Brookmere.Game;

/// <summary>An offer that is free for an advertisement, once per cool time.</summary>
public abstract class UICurrencyShopAdsScrollItem : UICurrencyShopScrollItem
{
    protected UINoAdsActiveChecker m_noAdsActiveChecker = null!;

    private UIInteractableButton m_ads = null!;
    private SceneObject m_coolTimeChip = null!;
    private Label m_coolTime = null!;
    private Countdown? m_coCoolTime;

    public static void layOut(UICurrencyShopAdsScrollItem row)
    {
        // The ad icon goes into the checker's list for players with advertisements, so check()
        // hides it once they are removed, while the caption stays.
        var checker = row.m_noAdsActiveChecker = row.Object.Add<UINoAdsActiveChecker>();
        var button = Kit.button(Palette.Amber, row.onPurchase,
            Kit.adIcon(68).addTo(checker.m_adsObjects), Kit.buttonText(Palette.Amber, eString.ShopFree));
        row.card(Palette.White, Kit.column(
            sized(button).bind(out row.m_ads),
            Kit.amount("Clock", "", 36).hidden().bind(out row.m_coolTimeChip).bind(out row.m_coolTime)).gap(8))
            .skin(Skins.highlighted(Palette.Amber));
    }

    public override void onPurchase() => GameAdsManager.instance.showThen(getAdsController(), m_ads.button, purchase);

    public override void refreshCoolTime() =>
        GameServerManager.instance.requestVirtual<S2C_CurrencyshopAdsCoolTime>(
            new C2S_CurrencyShopAdsCoolTime { currencyType = getCurrencyType() }, answer => setCoolTime(answer.coolTime));

    protected abstract eAdsController getAdsController();

    protected abstract eCurrency getCurrencyType();

    protected override void setData(int shopId)
    {
        // Sent before the row is looked up, so the cool time is asked for even if no offer has
        // this id.
        refreshCoolTime();
        if (CurrencyOffers.of(getCurrencyType()).FirstOrDefault(offer => offer.id == shopId) is { } row)
            setOffer(row);
    }

    private void setCoolTime(long coolTime)
    {
        // A running countdown disables the button and shows the clock; otherwise the reverse
        // holds. The countdown is also handed refreshCoolTime, so the server can be asked again.
        bool isWaiting = Countdown.restart(this, ref m_coCoolTime, coolTime, showCoolTime, refreshCoolTime);
        m_ads.setInteractable(!isWaiting);
        m_coolTimeChip.Active = isWaiting;
    }

    private void showCoolTime(int seconds) => m_coolTime.Text = StringHelper.secondToMS(seconds);
}

public class UICurrencyShopGoldAdsScrollItem : UICurrencyShopAdsScrollItem
{
    protected override eAdsController getAdsController() => eAdsController.Gold;

    protected override eCurrency getCurrencyType() => eCurrency.Gold;

    protected override void purchase() => requestPurchaseGold();
}

public class UICurrencyShopRubyAdsScrollItem : UICurrencyShopAdsScrollItem
{
    /// <summary>
    /// The checker calls check() by itself only in OnStart, so a row that is already open needs
    /// this second call.
    /// </summary>
    public override void refreshNoAds() => m_noAdsActiveChecker.check();

    protected override eAdsController getAdsController() => eAdsController.Diamond;

    protected override eCurrency getCurrencyType() => eCurrency.Diamond;

    protected override void purchase() => requestPurchaseRuby();
}
