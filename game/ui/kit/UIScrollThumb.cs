namespace Brookmere.Game;

/// <summary>Shows at the edge of a list which part of it is in view, and nothing when all of it is.</summary>
public sealed class UIScrollThumb : Component
{
    private const float MIN_LENGTH = 120, MARGIN = 20;

    public UiRect m_thumb = null!;

    private ScrollArea m_area = null!;

    protected override void OnCreate()
    {
        m_area = Object.Get<ScrollArea>()!;
        m_thumb.Object.height(MIN_LENGTH).hidden();
    }

    protected override void OnUpdate()
    {
        m_thumb.Object.Active = m_area.Range > 1;
        if (!m_thumb.Object.Active)
            return;

        float view = m_area.Rect.Height, track = view - 2 * MARGIN;
        float length = MathF.Max(MIN_LENGTH, MathF.Round(track * view / (view + m_area.Range)));
        m_thumb.ExtraSize = m_thumb.ExtraSize with { Y = length };
        m_thumb.AnchorOffset = m_thumb.AnchorOffset with
        {
            Y = -MARGIN - (track - length) * Math.Clamp(1 - m_area.NormalizedPosition, 0, 1),
        };
    }
}
