/*
 * Has the options window, if present, refresh its game center part; carries no data.
 */
namespace Brookmere.Game;

public sealed class RefreshGpgsGameCenterMsg : Msg
{
    public RefreshGpgsGameCenterMsg(int priority, float delay) : base(priority, delay) { }

    public RefreshGpgsGameCenterMsg() { }

    public override void action() => MsgTargets.window<UIOptionWindow>()?.refreshGpgsGameCenter();
}
