/*
 * Turns ads off in the ads manager first, then has the currency shop window and the idle buttons
 * refresh, where present.
 */
namespace Brookmere.Game;

public sealed class SetNoAdsMsg : Msg
{
    public SetNoAdsMsg(int priority, float delay) : base(priority, delay) { }

    public SetNoAdsMsg() { }

    public override void action()
    {
        GameAdsManager.instance.setNoAds(true);
        MsgTargets.window<UICurrencyShopWindow>()?.refreshNoAds();
        MsgTargets.sceneUI?.idleButtons.refreshNoAds();
    }
}
