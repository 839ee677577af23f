/*
 * Defines the messages for reading the fish catalog, claiming the reward of one entry, asking
 * whether a reward is still open, and reading the fishing records.
 */
namespace Brookmere.Game;

public sealed class C2S_Catalog() : C2S_Game(eVirtualProtocol.Catalog);

public sealed class S2C_Catalog() : S2C_Game(eVirtualProtocol.Catalog)
{
    public VirtualCatalogDatas datas = new();
}

public sealed class C2S_CatalogReward() : C2S_Game(eVirtualProtocol.CatalogReward)
{
    /// <summary>
    /// Picks one catalog entry together with fishModelId. Both must be above zero, and a pair that
    /// was never caught is refused.
    /// </summary>
    public int mapId;
    public int fishModelId;
    /// <summary>
    /// Goes to doubledByAds together with the map's reward.
    /// </summary>
    public bool isShowAds;
}

public sealed class S2C_CatalogReward() : S2C_Game(eVirtualProtocol.CatalogReward)
{
    public int mapId;
    public required VirtualItem item;
}

public sealed class C2S_Achievement() : C2S_Game(eVirtualProtocol.Achievement);

public sealed class S2C_Achievement() : S2C_Game(eVirtualProtocol.Achievement)
{
    public int fishSize;
    public int numberOfFishing;
}

public sealed class C2S_IsUnReceivedCatalogReward() : C2S_Game(eVirtualProtocol.IsUnReceivedCatalogReward);

public sealed class S2C_IsUnReceivedCatalogReward() : S2C_Game(eVirtualProtocol.IsUnReceivedCatalogReward)
{
    /// <summary>
    /// True while at least one caught species has its reward unclaimed; an empty catalog gives
    /// false.
    /// </summary>
    public bool isUnReceivedCatalogReward;
}
