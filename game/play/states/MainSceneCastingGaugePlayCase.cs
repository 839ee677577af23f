namespace Brookmere.Game;

/// <summary>The casting gauge swings, waiting for a tap.</summary>
public sealed class MainSceneCastingGaugePlayCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args) => ui.castingGaugePlay();
}
