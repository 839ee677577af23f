/*
 * Copies the stored fishSize and numberOfFishing from the achievement store into the answer, and
 * saves nothing because it changes nothing.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolAchievement : GameProtocol<C2S_Achievement>
{
    protected override S2C_Game answer(C2S_Achievement c2s)
    {
        var achievementDB = read<VirtualAchievementDB>();
        return new S2C_Achievement { fishSize = achievementDB.fishSize, numberOfFishing = achievementDB.numberOfFishing };
    }
}
