namespace Morv;

/// <summary>A developer's line of text over everything else, placed in screen pixels from the top left.</summary>
public class BaseDisplay : Component
{
    public Vector2 m_position;
    public Color m_color = Color.White;
    public float m_padding = 20;

    private const float LINE_STEP = 15;

    private readonly List<Label> m_labels = [];
    private Canvas? m_overlay;
    private long m_drawnFrame = -1;
    private int m_drawnCount;

    private static int lineHeight => 2 * Screen.Height / 100;

    public virtual Rect getRect() => new(m_position.X, m_position.Y, Screen.Width, lineHeight);

    public virtual TextStyle getStyle() => new() { Align = Align.TopLeft, Size = lineHeight, MinScale = 1 };

    /// <summary>Draws a line and moves the rectangle's top down to the next.</summary>
    public void drawLabel(ref Rect rect, string text, TextStyle style)
    {
        draw(rect, text, style);
        rect.Y += LINE_STEP;
        rect.Height -= LINE_STEP;
    }

    /// <summary>The first call of a frame replaces everything that earlier frames drew.</summary>
    protected void draw(Rect rect, string text, TextStyle style)
    {
        if (m_drawnFrame != Clock.Frame)
        {
            (m_drawnFrame, m_drawnCount) = (Clock.Frame, 0);
            foreach (var old in m_labels)
                old.Enabled = false;
        }

        m_overlay ??= new SceneObject("Overlay", Object).Add<Canvas>(canvas => canvas.SortOrder = int.MaxValue);
        m_overlay.ReferenceSize = Screen.Size;
        if (m_drawnCount == m_labels.Count)
            m_labels.Add(new SceneObject("Line", m_overlay.Object).Add<Label>());

        var label = m_labels[m_drawnCount++];
        (label.Enabled, label.Text, label.Style, label.Color) = (true, text, style, m_color);
        label.Rect.AnchorMin = label.Rect.AnchorMax = label.Rect.Pivot = Align.TopLeft.Point();
        label.Rect.ExtraSize = rect.Size;
        label.Rect.AnchorOffset = new Vector2(rect.X, -rect.Y);
    }
}
