/*
 * Has the currency shop window set up its scroll view for one currency type, and does nothing when
 * that window is absent.
 */
namespace Brookmere.Game;

public sealed class CurrencyShopTabMsg : Msg
{
    private readonly eCurrency m_currencyType;

    public CurrencyShopTabMsg(int priority, float delay) : base(priority, delay) { }

    public CurrencyShopTabMsg(eCurrency currencyType) => m_currencyType = currencyType;

    public override void action() => MsgTargets.window<UICurrencyShopWindow>()?.initScrollView(m_currencyType);
}
