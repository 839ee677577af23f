/*
 * Passes the landing clip's events on to the FishingLanding that built the rig, except for the
 * vibration, which it starts itself.
 */
namespace Brookmere.Game;

/// <summary>Receives the events of the landing clip.</summary>
public sealed class FishingLandingAnimation : Component
{
    public FishingLanding m_landing = null!;

    public void onStruggleEvent() => m_landing.struggleMotion();

    public void onVibrationEvent() => GameVibrationManager.instance.vibrate(this, eVibrationId.Landing);

    public void onTraceCameraEvent() => m_landing.setEnableTraceCamera();

    public void onDoneEvent() => m_landing.done();
}
