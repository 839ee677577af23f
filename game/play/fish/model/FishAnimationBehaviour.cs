namespace Brookmere.Game;

/// <summary>Keeps the motion parameter in step with a state that was played directly, so that no transition undoes it.</summary>
public abstract class FishAnimationBehaviour : StateBehaviour
{
    protected static FishModel? getFishModel(Animator? animator) => animator?.Object.Get<FishModel>();

    protected static void setMotion(Animator? animator, eFishMotion motion) => getFishModel(animator)?.setMotion(motion);
}

public sealed class FishMoveBehaviour : FishAnimationBehaviour
{
    protected override void OnEnter() => setMotion(Animator, eFishMotion.move);
}

public sealed class FishStruggleBehaviour : FishAnimationBehaviour
{
    protected override void OnEnter() => setMotion(Animator, eFishMotion.struggle);
}
