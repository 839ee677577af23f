namespace Brookmere.Game;

/// <summary>Shows at the edge of a list how far it is scrolled, and nothing when all of it is in view.</summary>
public sealed class UIScrollThumb : Component
{
    private const float LENGTH = 120, MARGIN = 20;

    public UiRect m_thumb = null!;

    private ScrollArea m_area = null!;

    protected override void OnCreate()
    {
        m_area = Object.Get<ScrollArea>()!;
        m_thumb.Object.height(LENGTH).hidden();
    }

    protected override void OnUpdate()
    {
        m_thumb.Object.Active = m_area.Range > 1;
        float travel = m_area.Rect.Height - LENGTH - 2 * MARGIN;
        m_thumb.AnchorOffset = m_thumb.AnchorOffset with
        {
            Y = -MARGIN - travel * Math.Clamp(1 - m_area.NormalizedPosition, 0, 1),
        };
    }
}
