namespace Brookmere.Game;

/// <summary>Vibrates for as long as its state of the rod's animator lasts.</summary>
public abstract class RodFightBehaviour(eVibrationId vibrationId) : StateBehaviour
{
    private RodAnimationEvent? m_animationEvent;

    private RodAnimationEvent host => m_animationEvent ??= Animator.Object.Get<RodAnimationEvent>()!;

    protected override void OnEnter() => GameVibrationManager.instance.vibrate(host, vibrationId);

    protected override void OnExit() => GameVibrationManager.instance.stopLoopVibration(host, vibrationId);
}

public sealed class RodFightStartBehaviour() : RodFightBehaviour(eVibrationId.FightStart);

public sealed class RodFightRunBehaviour() : RodFightBehaviour(eVibrationId.FightRun);

/// <summary>Marks the fight states in which the angler gives line and nothing vibrates.</summary>
public sealed class RodFightReserveBehaviour : StateBehaviour;
