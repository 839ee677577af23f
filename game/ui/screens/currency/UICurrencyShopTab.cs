/*
 * Sets up the Gold and Diamond tabs and announces the selected one by message. The currency
 * travels as the tab's integer id and is cast back on selection.
 */
namespace Brookmere.Game;

/// <summary>The currency shop's tabs, whose ids are <see cref="eCurrency"/> values.</summary>
public class UICurrencyShopTab : UITab
{
    public static void layOut(UICurrencyShopTab bar) => Kit.tabs(bar,
        Kit.tab<UICurrencyShopTabItem>((int)eCurrency.Gold, eString.Gold).withIcon("Gold"),
        Kit.tab<UICurrencyShopTabItem>((int)eCurrency.Diamond, eString.Diamond).withIcon("Diamond"));
}

public class UICurrencyShopTabItem : UITabItem
{
    public override void select()
    {
        base.select();
        // The tab changes no list itself; that is left to whatever handles the message.
        GameMsgManager.instance.addMsg(new CurrencyShopTabMsg((eCurrency)m_id));
    }
}
