namespace Brookmere.Game;

/// <summary>The last step before the player reels: as it ends, the hint to press appears at once.</summary>
public class UITutorialFeverGauge : UITutorial
{
    public override void setScaleEffect(bool active)
    {
        base.setScaleEffect(active);
        if (!active)
            GameMsgManager.instance.addMsg(new DirectShowTouchAndHoldMsg());
    }
}
