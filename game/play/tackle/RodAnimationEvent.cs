namespace Brookmere.Game;

/// <summary>Receives the events of the rod's clips, and owns the vibrations that its states start.</summary>
public sealed class RodAnimationEvent : Component
{
    public void onCastingVibrationEvent() => GameVibrationManager.instance.vibrate(this, eVibrationId.Casting);

    public void onCastingEffect() =>
        GameObjectPoolManager.instance.popParticle(eResource.CastingEffect, Vector3.Zero, ParticlePool.ePlay.AutoDestroy);
}
