namespace Brookmere.Game;

/// <summary>Receives the end of the flash's hide clip.</summary>
public sealed class UILandingFlashEffectAnimation : Component
{
    public UILandingFlashEffect m_landingFlashEffect = null!;

    public void onDestroyEvent() => m_landingFlashEffect.Dispose();
}
