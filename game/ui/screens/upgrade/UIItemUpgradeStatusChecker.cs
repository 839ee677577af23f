/*
 * Holds the latest upgrade status for reels, rods and lines, and asks the server for new ones.
 * Each answer goes through setStatus, which stores it and, if a cooldown remains, starts a routine
 * that asks again for that kind when the time is up; a message then tells the rest of the game
 * that statuses changed. initStatusData has to run before an answer arrives, since a status for a
 * kind without an entry is dropped. The query methods read stored data and send nothing.
 */
namespace Brookmere.Game;

/// <summary>Keeps the server's word on whether, and how, each piece of equipped tackle can be upgraded.</summary>
public class UIItemUpgradeStatusChecker : Component
{
    private sealed class StatusData
    {
        public S2C_ItemUpgradeStatus.Status status = new();
        public Routine? coAdsCoolTime;
    }

    private static readonly eItem[] ITEM_TYPES = [eItem.Reel, eItem.Rod, eItem.FishLine];
    private static UIItemUpgradeStatusChecker? m_instance;

    private readonly Dictionary<eItem, StatusData> m_statusDatas = [];

    static UIItemUpgradeStatusChecker() => Statics.OnReset(() => m_instance = null);

    /// <summary>Null outside the main scene.</summary>
    public static UIItemUpgradeStatusChecker? instance => m_instance.Exists() ? m_instance : null;

    public void initStatusData()
    {
        // The entries are replaced below, so a countdown left running would act for an entry no
        // longer in the dictionary.
        StopAllRoutines();
        foreach (var itemType in ITEM_TYPES)
            m_statusDatas[itemType] = new StatusData();
    }

    public void requestAllItemUpgradeStatus() => request([.. ITEM_TYPES]);

    public void refresh() => requestAllItemUpgradeStatus();

    public void refresh(eItem itemType) => request([itemType]);

    public S2C_ItemUpgradeStatus.Status? findStatus(eItem itemType) => m_statusDatas.GetValueOrDefault(itemType)?.status;

    public bool isEnableGoldUpgrade(eItem itemType) =>
        findStatus(itemType) is { upgradeType: S2C_ItemUpgradeStatus.eUpgradeType.Gold };

    /// <summary>
    /// A kind without an entry gives null, which fails the pattern and counts as not upgradable.
    /// </summary>
    public bool isEnableUpgrade(eItem itemType) =>
        findStatus(itemType) is { upgradeType: not S2C_ItemUpgradeStatus.eUpgradeType.None };

    public int getUpgradeCount() => m_statusDatas.Keys.Count(isEnableUpgrade);

    /// <summary>
    /// The first live checker keeps the role; a later one takes it only if the earlier one no
    /// longer exists.
    /// </summary>
    protected override void OnCreate() => m_instance = instance ?? this;

    private void request(List<eItem> itemTypes) =>
        GameServerManager.instance.requestVirtual<S2C_ItemUpgradeStatus>(
            new C2S_ItemUpgradeStatus { itemTypes = itemTypes }, answer =>
            {
                answer.status.ForEach(setStatus);
                GameMsgManager.instance.addMsg(new RefreshItemUpgradeStatusMsg());
            });

    private void setStatus(S2C_ItemUpgradeStatus.Status status)
    {
        if (!m_statusDatas.TryGetValue(status.itemType, out var data))
            return;

        data.status = status;
        // Ending the old countdown first leaves each kind with at most one, timed by the newest
        // status.
        CoroutineHelper.stopCoroutine(this, ref data.coAdsCoolTime);
        if (status.remainCoolTime > 0)
            data.coAdsCoolTime = StartRoutine(coAdsCoolTime(data));
    }

    private IEnumerator<Wait> coAdsCoolTime(StatusData data)
    {
        yield return Wait.Seconds(data.status.remainCoolTime);
        // Dropped before the request, so that setStatus doesn't try to stop this routine when the
        // answer comes.
        data.coAdsCoolTime = null;
        refresh(data.status.itemType);
    }
}
