/*
 * Carries a screen refresh as a kind plus a loose argument list. The constructor stores both, and
 * action later picks the method for the kind and casts the arguments by position, so a mismatch
 * shows only when the message runs. The refresh methods look up their windows or the scene UI at
 * that moment, and skip those that are absent.
 */
namespace Brookmere.Game;

/// <summary>Refreshes one kind of screen. The arguments are those of that kind's method below, in order.</summary>
public sealed class RefreshUIMsg : Msg
{
    private readonly eRefreshUI m_refreshUi;
    /// <summary>
    /// Untyped, so the order and type of the values are a contract between the sender and the
    /// switch in action.
    /// </summary>
    private readonly List<object?> m_args = [];

    public RefreshUIMsg(int priority, float delay) : base(priority, delay) { }

    public RefreshUIMsg(eRefreshUI refreshUi, params object?[]? args)
    {
        m_refreshUi = refreshUi;
        // A lone null literal passed for args arrives as a null array, and is stored as no
        // arguments.
        m_args.AddRange(args ?? []);
    }

    /// <summary>An answer carries the base mission only when the request has advanced it.</summary>
    public static void postBaseMission(VirtualMission? mission)
    {
        // A null mission, or an id of 0 or less, fails the pattern and queues nothing.
        if (mission is { missionId: > 0 })
            GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.BaseMission, mission));
    }

    public override void action()
    {
        // A kind without a case refreshes nothing.
        switch (m_refreshUi)
        {
            case eRefreshUI.Shop: refreshShopWindow(arg<eItem>(0), arg<int>(1)); break;
            case eRefreshUI.Upgrade: refreshUpgrade(arg<eItem>(0), arg<bool>(1)); break;
            case eRefreshUI.FishBaitCount: refreshFishBaitCount(); break;
            case eRefreshUI.AquariumSlot: refreshAquariumSlot(arg<int>(0)); break;
            case eRefreshUI.AquariumSlots: refreshAquariumSlots(arg<List<VirtualAquariumSlot>>(0)); break;
            case eRefreshUI.Map: refreshMapWindow(arg<VirtualMission>(0)); break;
            case eRefreshUI.BaseMission: refreshBaseMission(arg<VirtualMission?>(0)); break;
            case eRefreshUI.Roulette: refreshRoulette(arg<long>(0), arg<int>(1)); break;
            case eRefreshUI.SuccessResultCatalogReward: refreshSuccessResultCatalogReward(); break;
            case eRefreshUI.CurrencyCoolTime: refreshCurrencyCoolTime(); break;
            case eRefreshUI.AdsTimesRewardCoolTime: refreshAdsTimesRewardCoolTime(arg<long>(0)); break;
        }
    }

    /// <summary>
    /// Unboxing does not convert numbers: an int sent where a long is read, as for
    /// AdsTimesRewardCoolTime, throws InvalidCastException. An index past the arguments sent throws
    /// ArgumentOutOfRangeException. The null-forgiving mark checks nothing, so a null reaches a
    /// reference type as null.
    /// </summary>
    private T arg<T>(int index) => (T)m_args[index]!;

    private static void refreshShopWindow(eItem itemType, int itemId) =>
        MsgTargets.window<UIShopWindow>()?.refreshScrollView(itemType, itemId);

    private static void refreshUpgrade(eItem itemType, bool isUpgrade)
    {
        MsgTargets.sceneUI?.idleButtons.refreshUpgrade(itemType, isUpgrade);
        MsgTargets.window<UIUpgradeWindow>()?.refresh(itemType, isUpgrade);
    }

    private static void refreshFishBaitCount() => MsgTargets.sceneUI?.fishingController.refreshFishBait();

    private static void refreshAquariumSlot(int slotId) => MsgTargets.window<UIAquariumWindow>()?.refresh(slotId);

    private static void refreshAquariumSlots(List<VirtualAquariumSlot> slots) =>
        MsgTargets.window<UIAquariumWindow>()?.refresh(slots);

    private static void refreshMapWindow(VirtualMission mission) => MsgTargets.window<UIMapWindow>()?.refresh(mission);

    private static void refreshBaseMission(VirtualMission? baseMission)
    {
        // Covers messages built directly, since only postBaseMission filters out a null mission
        // beforehand.
        if (baseMission != null)
            MsgTargets.sceneUI?.idleButtons.refreshBaseMission(baseMission);
    }

    private static void refreshRoulette(long coolTime, int lastAdsFreeCount) =>
        MsgTargets.sceneUI?.idleButtons.refreshRoulette(coolTime, lastAdsFreeCount);

    private static void refreshSuccessResultCatalogReward() =>
        MsgTargets.window<UISuccessResultWindow>()?.refreshCatalogReward();

    private static void refreshCurrencyCoolTime()
    {
        MsgTargets.window<UICurrencyShopWindow>()?.refreshCoolTime();
        MsgTargets.window<UICurrencyNotEnoughWindow>()?.refreshCoolTime();
        MsgTargets.window<UIDirectBuyItemWindow>()?.refreshCoolTime();
    }

    private static void refreshAdsTimesRewardCoolTime(long coolTime) =>
        MsgTargets.sceneUI?.idleButtons.refreshAdsTimesRewardCoolTime(coolTime);
}
