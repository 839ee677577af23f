namespace Brookmere.Game;

/// <summary>A flash of light as the fish clears the water, and another that covers the cut to the result.</summary>
public sealed class UILandingFlashEffect : GameBasePool
{
    private const string SHOW = "Eff_Landing_Flash_Show", HIDE = "Eff_Landing_Flash_Hide";

    private Animator m_animator = null!;

    public void show() => m_animator.Play(SHOW);

    /// <summary>The effect returns to its pool when this has played.</summary>
    public void hide() => m_animator.Play(HIDE);

    [Template("Effects/UILandingFlashEffect")]
    private static void template(UILandingFlashEffect self)
    {
        self.Object.Rect.Stretch();
        SceneObject sheet = SceneRig.sheet(self.Object, "Flash");
        sheet.Add<Image>();
        var events = sheet.Add<UILandingFlashEffectAnimation>(animation => animation.m_landingFlashEffect = self);

        self.m_animator = sheet.Add<Animator>();
        self.m_animator.Clip(SHOW, 0.22f).Alpha(sheet, (0, 0), (0.03f, 0.45f), (0.22f, 0, Ease.Out));
        self.m_animator.Clip(HIDE, 0.45f).Alpha(sheet, (0, 1), (0.45f, 0, Ease.Out)).EndEvent(events.onDestroyEvent);
    }
}
