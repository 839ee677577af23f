/*
 * Defines the requests and replies for buying, equipping and upgrading items. Each C2S class names
 * its protocol through the base constructor, and the matching S2C class uses the same
 * eVirtualProtocol value.
 */
namespace Brookmere.Game;

public sealed class C2S_ItemBuy() : C2S_Game(eVirtualProtocol.ItemBuy)
{
    public eItem itemType;
    public int itemId;
}

public sealed class S2C_ItemBuy() : S2C_Game(eVirtualProtocol.ItemBuy)
{
    /// <summary>
    /// Holds the currency left after paying and the bought item.
    /// </summary>
    public VirtualItems items = new();
    public required VirtualEquip equip;
    public VirtualMission? baseMission;
}

public sealed class C2S_ItemEquip() : C2S_Game(eVirtualProtocol.ItemEquip)
{
    public eItem itemType;
    public int itemId;
}

public sealed class S2C_ItemEqip() : S2C_Game(eVirtualProtocol.ItemEquip)
{
    public required VirtualEquip equip;
}

public sealed class C2S_ItemUpgrade() : C2S_Game(eVirtualProtocol.ItemUpgrade)
{
    public eItem itemType;
    public int itemId;
    /// <summary>
    /// True starts the advertisement cool time instead of taking gold.
    /// </summary>
    public bool isShowAds;
}

public sealed class S2C_ItemUpgrade() : S2C_Game(eVirtualProtocol.ItemUpgrade)
{
    public VirtualItems items = new();
    public VirtualMission? baseMission;
}

public sealed class C2S_ItemUpgradeAdsCoolTime() : C2S_Game(eVirtualProtocol.ItemUpgradeAdsCoolTime)
{
    public eItem itemType;
}

public sealed class S2C_ItemUpgradeAdsCoolTime() : S2C_Game(eVirtualProtocol.ItemUpgradeAdsCoolTime)
{
    /// <summary>
    /// A moment in ticks, not a duration; 0 when none is recorded.
    /// </summary>
    public long coolTimeTick;
}

public sealed class C2S_ItemUpgradeStatus() : C2S_Game(eVirtualProtocol.ItemUpgradeStatus)
{
    /// <summary>
    /// The reply holds one status per entry, in the same order.
    /// </summary>
    public List<eItem> itemTypes = [];
}

public sealed class S2C_ItemUpgradeStatus() : S2C_Game(eVirtualProtocol.ItemUpgradeStatus)
{
    public enum eUpgradeType
    {
        /// <summary>
        /// The default, kept when neither gold nor an advertisement can pay now.
        /// </summary>
        None,
        Gold,
        Ads,
    }

    public sealed class Status
    {
        public eItem itemType;
        /// <summary>
        /// Set when no further level is possible; upgradeType then stays None.
        /// </summary>
        public bool isMaxLevel;
        public bool isEnoughGold;
        public int upgradeGold;
        public bool isEnableLevelUp;
        public eUpgradeType upgradeType;

        /// <summary>Seconds until an advertisement can pay for the upgrade; 0 unless that is all that is missing.</summary>
        public float remainCoolTime;
        public long adsCoolTimeTick;
    }

    public List<Status> status = [];
}
