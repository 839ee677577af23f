/*
 * Keeps a gauge's value in the fill of one image, and gives subclasses a range, two speeds and a
 * marker turn that follow it.
 */
namespace Brookmere.Game;

/// <summary>A half ring whose value, from 0 to 1, is its image's fill.</summary>
public class UIFishingGaugeType : UIPanel
{
    protected Image m_gauge = null!;
    protected Range m_gaugeRange = new(0, 1);
    protected float m_gaugeUpSpeed;
    protected float m_gaugeDownSpeed;

    public readonly record struct Range(float min, float max)
    {
        public bool contains(float value) => min <= value && value <= max;
    }

    public Range gaugeRange => m_gaugeRange;

    public virtual float gaugeFillAmount
    {
        get => m_gauge.FillAmount;
        set => m_gauge.FillAmount = value;
    }

    /// <summary>
    /// The half ring spans 180 degrees, so a value of 0.25 turns the marker to -45 and 1 to -180.
    /// </summary>
    protected void turnToValue(SceneObject marker) => marker.LocalEuler = new Vector3(0, 0, -180 * gaugeFillAmount);
}
