namespace Brookmere.Game;

/// <summary>Presses the start button for the player.</summary>
public sealed class CallFishingStartButtonMsg : Msg
{
    public CallFishingStartButtonMsg(int priority, float delay) : base(priority, delay) { }

    public override void action() => MsgTargets.sceneUI?.fishingController.onStart();
}
