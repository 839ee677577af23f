/*
 * Reports the wait for a currency's free advertisement offer, which the ads record keeps by item
 * type and currency.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolCurrencyShopAdsCoolTime : GameProtocol<C2S_CurrencyShopAdsCoolTime>
{
    protected override S2C_Game answer(C2S_CurrencyShopAdsCoolTime c2s) =>
        new S2C_CurrencyshopAdsCoolTime { coolTime = read<VirtualAdsDB>().getFreeBuyCoolTime(eItem.Currency, c2s.currencyType) };
}
