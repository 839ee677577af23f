/*
 * Ends the fishing tutorial in the main scene first and then in its UI, skipping whichever is
 * absent.
 */
namespace Brookmere.Game;

public sealed class EndFishingTutorialMsg : Msg
{
    public EndFishingTutorialMsg(int priority, float delay) : base(priority, delay) { }

    public EndFishingTutorialMsg() { }

    public override void action()
    {
        MsgTargets.mainScene?.endFishingTutorial();
        MsgTargets.sceneUI?.endFishingTutorial();
    }
}
