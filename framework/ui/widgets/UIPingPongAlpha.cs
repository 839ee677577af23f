namespace Morv;

/// <summary>Makes a graphic fade out and in for ever.</summary>
public class UIPingPongAlpha : Component
{
    public float m_pingPongTime = 1;
    public Graphic m_graphic = null!;

    protected override void OnStart()
    {
        var color = m_graphic.Color;
        CoroutineHelper.pingPongAlpha(this, m_pingPongTime, (alpha, _) => m_graphic.Color = color.WithAlpha(alpha));
    }
}
