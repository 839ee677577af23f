/*
 * Gathers the player's saved state into one answer for the start of the game. It needs seven
 * records, and damage to any one of them refuses the whole login.
 */
namespace Brookmere.Game;

public sealed class VirtualProtocolLogin : GameProtocol<C2S_Login>
{
    protected override S2C_Game answer(C2S_Login c2s)
    {
        var userDB = read<VirtualUserDB>();
        var itemDB = read<VirtualItemDB>();
        var aquariumDB = read<VirtualAquariumDB>();
        var tutorialDB = read<VirtualTutorialDB>();

        // The tutorial is offered on the first login only, whether or not the player finishes it.
        var isTutorialCompleted = tutorialDB.isCompleted;
        if (!isTutorialCompleted)
        {
            tutorialDB.setCompleted();
            save(tutorialDB);
        }

        // The map, mission and ads records are read only here, after the tutorial was saved. If
        // one is missing, the refusal discards that save and the tutorial is offered again.
        return new S2C_Login
        {
            level = userDB.level,
            exp = userDB.exp,
            items = itemDB.items,
            equips = itemDB.equips,
            aquarium = { slots = aquariumDB.copySlots(), name = aquariumDB.name },
            playMapId = read<VirtualMapDB>().playMapId,
            clearMapMissionIds = read<VirtualMissionDB>().getClearMapMissionIds(),
            isTutorialCompleted = isTutorialCompleted,
            isNoAds = read<VirtualAdsDB>().isNoAds,
        };
    }
}
