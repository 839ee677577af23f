/*
 * Carries a water quality level to the main scene, which receives it when the message runs.
 */
namespace Brookmere.Game;

public sealed class WaterQualityMsg : Msg
{
    private readonly WaterQuality m_level;

    public WaterQualityMsg(int priority, float delay) : base(priority, delay) { }

    public WaterQualityMsg(WaterQuality level) => m_level = level;

    public override void action() => MsgTargets.mainScene?.setWaterQuality(m_level);
}
