namespace Brookmere.Game;

/// <summary>Every window reports its opening, since a base mission may ask for it.</summary>
public sealed class VirtualProtocolOpenWindow : GameProtocol<C2S_OpenWindow>
{
    protected override S2C_Game answer(C2S_OpenWindow c2s) =>
        new S2C_OpenWindow
        {
            baseMission = countBaseMission(missionDB => missionDB.checkBaseMission(eMission.OpenWindow, (int)c2s.resourceId)),
        };
}
