namespace Morv;

/// <summary>Widens the orthographic camera on its object so that a screen narrower than the design shows its whole width.</summary>
public class AutoOrthographicSizeMatch : Component
{
    public Canvas? m_mainCanvasScaler;

    public void setMatch()
    {
        if (m_mainCanvasScaler == null)
            return;

        float ratio = Screen.Aspect / (m_mainCanvasScaler.ReferenceSize.X / m_mainCanvasScaler.ReferenceSize.Y);
        if (ratio < 1)
            Object.Get<Camera>()?.OrthographicSize /= ratio;
    }

    protected override void OnCreate()
    {
        Console.assert(m_mainCanvasScaler != null);
        setMatch();
    }
}
