/*
 * Carries the login, the tutorial skip and a developer's test between the game and the local
 * server. The login answer is the snapshot from which requestLogin fills the User mirror, starts
 * the tutorial and sets up ads.
 */
namespace Brookmere.Game;

public sealed class C2S_Test() : C2S_Game(eVirtualProtocol.Test);

public sealed class S2C_Test() : S2C_Game(eVirtualProtocol.None)
{
    public int level;
    public int mapId;
    public long exp;
    public VirtualItems? items;
}

public sealed class C2S_Login() : C2S_Game(eVirtualProtocol.Login);

public sealed class S2C_Login() : S2C_Game(eVirtualProtocol.None)
{
    public sealed class Aquarium
    {
        public VirtualAquariumSlots slots = new();
        public string name = "";
    }

    public int level;
    public long exp;
    public VirtualItems items = new();
    public VirtualEquips equips = new();
    public Aquarium aquarium = new();
    public int playMapId;
    public List<int> clearMapMissionIds = [];
    /// <summary>
    /// The state before this login, since the handler marks the tutorial completed while answering.
    /// </summary>
    public bool isTutorialCompleted;
    public bool isNoAds;
}

public sealed class C2S_TutorialSkip() : C2S_Game(eVirtualProtocol.TutorialSkip);

public sealed class S2C_TutorialSkip() : S2C_Game(eVirtualProtocol.TutorialSkip);
