/*
 * Records why the fish was lost, shows the loss on scene and UI, and moves on to FailResult when
 * the waiting time has run out.
 */
namespace Brookmere.Game;

/// <summary>The fish is gone and the line falls slack.</summary>
public sealed class MainSceneFailCase(MainScene scene, StateMachine machine) : MainSceneStateCase(scene, machine)
{
    /// <param name="args">The <see cref="eFishingFailReason"/>.</param>
    public override void begin(params object[] args)
    {
        Console.assert(args.Length == 1, "invalid args count");
        // Matches only a single argument of this type; otherwise the reason stored earlier stays.
        if (args is [eFishingFailReason reason])
            User.instance.fishing.fishingFailReason = reason;
        m_scene.fail();
        ui.fail();
        sounds.playOneShot(eSoundId.FishLineBroken);
        m_updateTimer.initialize(settings.fail.waitingTime);
    }

    public override void update()
    {
        if (updateTimer())
            setCase((int)eFishingState.FailResult);
    }
}
