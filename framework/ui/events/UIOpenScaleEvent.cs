namespace Morv;

/// <summary>Grows an object from nothing, past its size, and settles it there.</summary>
public class UIOpenScaleEvent : UIScaleEvent
{
    protected override Vector3 getFirstScale(SceneObject eventObject) => Vector3.Zero;

    protected override Vector3 getZoomInScale(SceneObject eventObject) => eventObject.LocalScale * m_zoomInScale;
}
