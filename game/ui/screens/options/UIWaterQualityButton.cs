/*
 * Adds to the usual radio selection a WaterQualityMsg that carries the level given to this button.
 */
namespace Brookmere.Game;

public class UIWaterQualityButton : UIRadioButton
{
    public WaterQuality m_waterQuality;

    public WaterQuality waterQuality => m_waterQuality;

    public override void select()
    {
        base.select();
        GameMsgManager.instance.addMsg(new WaterQualityMsg(m_waterQuality));
    }
}
