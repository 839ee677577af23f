/*
 * Carries the aquarium's requests and answers. The answers return the changed slots, balances and
 * waits, so the caller can update its display without asking again.
 */
namespace Brookmere.Game;

public sealed class C2S_AquariumChangeName() : C2S_Game(eVirtualProtocol.AquariumChangeName)
{
    public string name = "";
}

public sealed class S2C_AquariumChangeName() : S2C_Game(eVirtualProtocol.AquariumChangeName)
{
    public string name = "";
}

public sealed class C2S_AquariumExpand() : C2S_Game(eVirtualProtocol.AquariumExpand);

public sealed class S2C_AquariumExpand() : S2C_Game(eVirtualProtocol.AquariumExpand)
{
    public required VirtualAquariumSlot slot;
    public required VirtualItem item;
}

public sealed class C2S_AquariumPutIn() : C2S_Game(eVirtualProtocol.AquariumPutIn);

public sealed class S2C_AquariumPutIn() : S2C_Game(eVirtualProtocol.AquariumPutIn)
{
    public int level;
    public long exp;
    public required VirtualAquariumSlot slot;
    /// <summary>
    /// Null when the action did not count towards the base mission.
    /// </summary>
    public VirtualMission? baseMission;
}

public sealed class C2S_AquariumFishSell() : C2S_Game(eVirtualProtocol.AquariumFishSell)
{
    public int slotId;
}

public sealed class S2C_AquariumFishSell() : S2C_Game(eVirtualProtocol.AquariumFishSell)
{
    public required VirtualAquariumSlot slot;
    /// <summary>
    /// Holds the new balances of the currencies received, not the amounts earned.
    /// </summary>
    public VirtualItems items = new();
}

public sealed class C2S_AquariumFishAllSell() : C2S_Game(eVirtualProtocol.AquariumFishAllSell)
{
    /// <summary>
    /// True sells only grown-up fish, false sells young ones too.
    /// </summary>
    public bool isMaxGrowth;
}

public sealed class S2C_AquariumFishAllSell() : S2C_Game(eVirtualProtocol.AquariumFishAllSell)
{
    /// <summary>
    /// The slots as they stand after the sale, without those that were empty before it.
    /// </summary>
    public List<VirtualAquariumSlot> slots = [];
    public VirtualItems items = new();
}

public sealed class C2S_AquariumFeedCoolTime() : C2S_Game(eVirtualProtocol.AquariumFeedCoolTime);

public sealed class S2C_AquariumFeedCoolTime() : S2C_Game(eVirtualProtocol.AquariumFeedCoolTime)
{
    /// <summary>
    /// Copied unchanged from the record, which stores a wait as the moment of its end.
    /// </summary>
    public long coolTime;
}

public sealed class C2S_AquariumFeeding() : C2S_Game(eVirtualProtocol.AquariumFeeding);

public sealed class S2C_AquariumFeeding() : S2C_Game(eVirtualProtocol.AquariumFeeding)
{
    /// <summary>
    /// Only the slots whose fish were fed; empty ones are left out.
    /// </summary>
    public List<VirtualAquariumSlot> slots = [];
    public long coolTime;
}
