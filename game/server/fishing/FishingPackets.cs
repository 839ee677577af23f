/*
 * Defines the messages for casting, landing or losing a fish, retrying, selling the catch and
 * choosing a challenge fish. The success and failure answers share S2C_FishingResult, which holds
 * what both tell about the fish. Several requests have no fields, so their handlers must rely on
 * stored state; CatchFishInfo, for one, reads the fish from the fishing store.
 */
namespace Brookmere.Game;

/// <summary>
/// Takes the protocol id from the derived class, because success and failure are separate protocols
/// with a common set of fields.
/// </summary>
public abstract class S2C_FishingResult(eVirtualProtocol protocol) : S2C_Game(protocol)
{
    public int fishId;

    /// <summary>The species is not yet in the map's catalog, or was not before this catch.</summary>
    public bool isNewFish;

    /// <summary>An open mission of the map asks for this species.</summary>
    public bool isMapMission;

    /// <summary>Null for a fish that got away.</summary>
    public CardHand? cardHand;
}

public sealed class C2S_FishingThrow() : C2S_Game(eVirtualProtocol.FishingThrow)
{
    public int castingPercentRowId;
}

public sealed class S2C_FishingThrow() : S2C_Game(eVirtualProtocol.FishingThrow)
{
    public int fishId;
    public float fishSize;
    /// <summary>
    /// Being required, it must be set in the initializer wherever this answer is created, or the
    /// code does not compile.
    /// </summary>
    public required VirtualItem fishBait;
    public int fishingCount;
}

/// <summary>
/// Names neither fish nor size, so the handler cannot take them from the request.
/// </summary>
public sealed class C2S_FishingSuccess() : C2S_Game(eVirtualProtocol.FishingSuccess);

public sealed class S2C_FishingSuccess() : S2C_FishingResult(eVirtualProtocol.FishingSuccess)
{
    public float fishSize;
    public int newClearMapMissionId;
    /// <summary>
    /// Required here, while S2C_CastingResult allows null for its base mission.
    /// </summary>
    public required VirtualMission baseMission;
    public bool isNewRecord;
    public int successCount;
    public bool isGoldBooster;
    public bool isExpBooster;
    public long snsShareCoolTimeTick;
    public bool isUnReceivedCatalogReward;
}

public sealed class C2S_FishingFail() : C2S_Game(eVirtualProtocol.FishingFail);

/// <summary>
/// Adds nothing to the shared fields: a lost fish has no size, record or mission progress to
/// report.
/// </summary>
public sealed class S2C_FishingFail() : S2C_FishingResult(eVirtualProtocol.FishingFail);

public sealed class C2S_FishingRetry() : C2S_Game(eVirtualProtocol.FishingRetry);

public sealed class S2C_FishingRetry() : S2C_Game(eVirtualProtocol.FishingRetry)
{
    public required VirtualItem fishBait;
    public int fishingCount;
    public int retryCount;
}

public sealed class C2S_CaughtFishSell() : C2S_Game(eVirtualProtocol.CaughtFishSell)
{
    public bool isShowAds;
}

public sealed class S2C_CaughtFishSell() : S2C_Game(eVirtualProtocol.CaughtFishSell)
{
    public int level;
    public long exp;
    public required VirtualItem item;
}

public sealed class C2S_CastingResult() : C2S_Game(eVirtualProtocol.CastingResult)
{
    /// <summary>
    /// Handed unchanged to checkCastingResult, which counts it for the base mission.
    /// </summary>
    public eCastingResult result;
}

public sealed class S2C_CastingResult() : S2C_Game(eVirtualProtocol.CastingResult)
{
    /// <summary>
    /// Holds whatever countBaseMission returns, so a reader must be ready for null.
    /// </summary>
    public VirtualMission? baseMission;
}

public sealed class C2S_SetChallengeFish() : C2S_Game(eVirtualProtocol.SetChallengeFish)
{
    public int fishModelId;
}

public sealed class S2C_SetChallengeFish() : S2C_Game(eVirtualProtocol.SetChallengeFish)
{
    public required VirtualItem item;
    public int fishModelId;
}

public sealed class C2S_GetChallengeFish() : C2S_Game(eVirtualProtocol.GetChallengeFish);

public sealed class S2C_GetChallengeFish() : S2C_Game(eVirtualProtocol.GetChallengeFish)
{
    public int fishModelId;
}

public sealed class C2S_CatchFishInfo() : C2S_Game(eVirtualProtocol.CatchFishInfo);

/// <summary>
/// Repeats three fields of S2C_FishingResult but derives from S2C_Game, so it has no card hand.
/// </summary>
public sealed class S2C_CatchFishInfo() : S2C_Game(eVirtualProtocol.CatchFishInfo)
{
    /// <summary>
    /// The id of a row in the fish table, not of the species; the two flags below are looked up by
    /// that row's modelId.
    /// </summary>
    public int fishId;
    /// <summary>
    /// Judged for the map being played, so a catch of the same species on another map does not make
    /// it false.
    /// </summary>
    public bool isNewFish;
    public bool isMapMission;
}
