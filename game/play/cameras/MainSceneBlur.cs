namespace Brookmere.Game;

/// <summary>Blurs the main view, while a second camera draws the layer <see cref="eKarnLayer.NotBlur"/> sharp over it.</summary>
public sealed class MainSceneBlur
{
    private const float BLUR_SIZE = 3;
    private const float FIELD_OF_VIEW = 55;

    private CameraBlur m_blur = null!;
    private Camera m_notBlurCamera = null!;

    public float blurSize { get => m_blur.Size; set => m_blur.Size = value; }
    public Camera camera => m_notBlurCamera;

    /// <summary>Makes the main camera, and the sharp one as its child so that the two always agree.</summary>
    public void build(SceneObject cameraRig)
    {
        var main = new SceneObject("MainCamera", cameraRig) { Tag = Camera.MainTag };
        main.Add<Camera>(view =>
        {
            view.FieldOfView = FIELD_OF_VIEW;
            view.LayerMask = 1 << (int)eKarnLayer.Default | 1 << (int)eKarnLayer.FishingRod;
        });
        m_blur = main.Add<CameraBlur>();
        m_notBlurCamera = new SceneObject("NotBlurCamera", main).Add<Camera>(view =>
        {
            view.FieldOfView = FIELD_OF_VIEW;
            view.LayerMask = 1 << (int)eKarnLayer.NotBlur;
            view.Clear = CameraClear.DepthOnly;
            view.Depth = 1;
        });
    }

    public void initialize() => setActive(false);

    public void setActive(bool active)
    {
        m_notBlurCamera.Enabled = m_blur.Enabled = active;
        if (active)
            blurSize = BLUR_SIZE;
    }
}
