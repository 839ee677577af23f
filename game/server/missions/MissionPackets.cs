/*
 * Defines the requests and replies for maps, map missions, base missions and window openings. The
 * two reward replies share S2C_MissionReward, which also carries the player's progress after
 * payment.
 */
namespace Brookmere.Game;

public abstract class S2C_MissionReward(eVirtualProtocol protocol) : S2C_Game(protocol)
{
    /// <summary>The map mission that was paid, or the base mission that follows the paid one.</summary>
    public required VirtualMission mission;
    public required VirtualItem item;
    /// <summary>
    /// Level and exp are the totals after the reward, not the amounts gained.
    /// </summary>
    public int level;
    public long exp;
}

public sealed class C2S_MapInfo() : C2S_Game(eVirtualProtocol.MapInfo);

public sealed class S2C_MapInfo() : S2C_Game(eVirtualProtocol.MapInfo)
{
    public int playMapId;
    public int lastMapId;
    public VirtualMissions missions = new();
    /// <summary>
    /// Above 0 only when a new map is to be announced; the handler clears the stored id as it
    /// replies.
    /// </summary>
    public int newMapId;
}

public sealed class C2S_MapMission() : C2S_Game(eVirtualProtocol.MapMission)
{
    public int mapId;
}

public sealed class S2C_MapMission() : S2C_Game(eVirtualProtocol.MapMission)
{
    public int mapId;
    public bool isAllClear;
    /// <summary>
    /// Holds only missions that the player's record contains.
    /// </summary>
    public List<VirtualMission> missions = [];
}

public sealed class C2S_MapMissionReward() : C2S_Game(eVirtualProtocol.MapMissionReward)
{
    /// <summary>
    /// The mission has to be cleared and not yet paid.
    /// </summary>
    public int missionId;
    public bool isShowAds;
}

public sealed class S2C_MapMissionReward() : S2C_MissionReward(eVirtualProtocol.MapMissionReward);

public sealed class C2S_GoMap() : C2S_Game(eVirtualProtocol.GoMap)
{
    /// <summary>
    /// Accepted only for an existing map up to lastMapId whose preceding map has all missions
    /// cleared.
    /// </summary>
    public int mapId;
}

public sealed class S2C_GoMap() : S2C_Game(eVirtualProtocol.GoMap)
{
    public int mapId;
}

public sealed class C2S_BaseMission() : C2S_Game(eVirtualProtocol.BaseMission);

public sealed class S2C_BaseMission() : S2C_Game(eVirtualProtocol.BaseMission)
{
    public required VirtualMission baseMission;
}

public sealed class C2S_BaseMissionReward() : C2S_Game(eVirtualProtocol.BaseMissionReward)
{
    public bool isShowAds;
}

public sealed class S2C_BaseMissionReward() : S2C_MissionReward(eVirtualProtocol.BaseMissionReward);

public sealed class C2S_OpenWindow() : C2S_Game(eVirtualProtocol.OpenWindow)
{
    /// <summary>
    /// Compared by its integer value with the window that the base mission asks for.
    /// </summary>
    public eResource resourceId;
}

public sealed class S2C_OpenWindow() : S2C_Game(eVirtualProtocol.OpenWindow)
{
    public VirtualMission? baseMission;
}
