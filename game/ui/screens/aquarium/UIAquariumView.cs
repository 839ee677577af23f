namespace Brookmere.Game;

/// <summary>Shows the tank in whatever part of the screen the sliding list leaves free.</summary>
public class UIAquariumView : Component
{
    /// <summary>The tank runs on behind the list's rounded corners.</summary>
    private const float OVERLAP = 64;

    private Image m_picture = null!;
    private UiRect m_cover = null!;
    private AquariumCamera? m_aquariumCamera;

    public void layOut(SceneObject cover)
    {
        m_cover = cover.Rect;
        Object.fill().blocking().add(Kit.sheet(Palette.White).filled(FillMode.TopDown, 1).with<ScreenCover>().bind(out m_picture));
    }

    public void show(AquariumCamera? aquariumCamera)
    {
        m_aquariumCamera = aquariumCamera;
        if (aquariumCamera == null)
            return;
        m_picture.Texture = aquariumCamera.camera.Target = new Texture(Screen.Width, Screen.Height);
        OnLateUpdate();
    }

    protected override void OnEnable() => m_aquariumCamera?.camera.Enabled = true;

    protected override void OnDisable() => m_aquariumCamera?.camera.Enabled = false;

    protected override void OnLateUpdate()
    {
        float coverTop = m_cover.LocalToScreen(new Vector2(0, m_cover.Min.Y + m_cover.Height - OVERLAP)).Y;
        float bottom = Math.Clamp(coverTop / Screen.Height, 0, 0.9f);
        m_aquariumCamera?.setViewBottom(bottom);
        // Below the view the list hides the picture, which is not worth painting.
        m_picture.FillAmount = 1 - bottom;
    }
}
