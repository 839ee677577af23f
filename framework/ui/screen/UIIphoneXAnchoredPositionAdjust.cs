namespace Morv;

/// <summary>Shifts its widget on a tall screen. Each call adds the offset again.</summary>
public class UIIphoneXAnchoredPositionAdjust : UIPanel
{
    public Vector2 m_anchoredPositionOffset;

    public void adjust()
    {
        if (KarnHelper.isIphoneX())
            Object.Rect.AnchorOffset += m_anchoredPositionOffset;
    }
}
