namespace Brookmere.Game;

/// <summary>Another cast for the fish that got away. The result window has already paid for it.</summary>
public sealed class MainSceneRetryCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    public override void begin(params object[] args) => cast();
}
