/*
 * Creates one case object for each fishing state and registers it under the state's int value.
 * Timed steps are taken by the cases through setCase, as from WaitingHook to Hook, from Hook to
 * Fail and from Fail to FailResult, while others are asked for with a FishingStateMsg. The objects
 * are reused from turn to turn, so a field left set by one visit is still set at the next.
 */
namespace Brookmere.Game;

/// <summary>A fishing turn, as one case for each <see cref="eFishingState"/>.</summary>
public sealed class MainSceneStateMachine : StateMachine
{
    /// <param name="args">The main scene.</param>
    public override void initialize(params object[] args)
    {
        Console.assert(args.Length == 1, "invalid args count");
        base.initialize(args);

        // The cases take the scene in their constructors, so it must be at hand before the first
        // add().
        var scene = (MainScene)args[0];
        add(eFishingState.Login, new MainSceneLoginCase(scene, this));
        add(eFishingState.Idle, new MainSceneIdleCase(scene, this));
        add(eFishingState.CastingGaugePlay, new MainSceneCastingGaugePlayCase(scene, this));
        add(eFishingState.CastingGaugeStop, new MainSceneCastingGaugeStopCase(scene, this));
        add(eFishingState.Casting, new MainSceneCastingCase(scene, this));
        add(eFishingState.Retry, new MainSceneRetryCase(scene, this));
        add(eFishingState.WaitingHook, new MainSceneWaitingHookCase(scene, this));
        add(eFishingState.Hook, new MainSceneHookCase(scene, this));
        add(eFishingState.HookJump, new MainSceneHookJumpCase(scene, this));
        add(eFishingState.Fight, new MainSceneFightCase(scene, this));
        add(eFishingState.Landing, new MainSceneLandingCase(scene, this));
        add(eFishingState.Fail, new MainSceneFailCase(scene, this));
        add(eFishingState.SuccessResult, new MainSceneSuccessResultCase(scene, this));
        add(eFishingState.FailResult, new MainSceneFailResultCase(scene, this));
    }

    /// <summary>
    /// Uses the same int cast as the setCase calls; a new state needs its entry above before it can
    /// be entered.
    /// </summary>
    private void add(eFishingState state, MainSceneStateCase stateCase) => addCase((int)state, stateCase);
}
