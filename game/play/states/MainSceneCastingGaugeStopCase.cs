namespace Brookmere.Game;

/// <summary>The casting gauge shows how well it was stopped.</summary>
public sealed class MainSceneCastingGaugeStopCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args) => ui.castingGaugeStop();

    public override void end() => ui.destroyCastingGauge();
}
