namespace Morv;

/// <summary>Swells an object past its size and shrinks it to nothing.</summary>
public class UICloseScaleEvent : UIScaleEvent
{
    protected override Vector3 getZoomInScale(SceneObject eventObject) => eventObject.LocalScale * m_zoomInScale;

    protected override Vector3 getZoomOutScale(SceneObject eventObject) => Vector3.Zero;
}
