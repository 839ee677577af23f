/*
 * Marks the tutorial completed and saves that, so that the next login does not start it.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolTutorialSkip : GameProtocol<C2S_TutorialSkip>
{
    protected override S2C_Game answer(C2S_TutorialSkip c2s)
    {
        var tutorialDB = read<VirtualTutorialDB>();
        tutorialDB.setCompleted();
        save(tutorialDB);
        return new S2C_TutorialSkip();
    }
}
