namespace Brookmere.Game;

/// <summary>Shows a package when its placement is due, and asks the local server for the placement's reward.</summary>
public sealed class AdsController(GameAdsManager manager)
{
    private readonly Dictionary<eAdsController, AdsControllerData> m_datas = [];

    public AdsControllerData? getData(eAdsController type)
    {
        if (!m_datas.ContainsKey(type) &&
            GameTableManager.instance.getRow<AdsControllerRow>(eTable.AdsController, (int)type) is { } row)
            m_datas[type] = new AdsControllerData(row);
        return m_datas.GetValueOrDefault(type);
    }

    /// <summary>Counts one occasion of the placement. The callback gets the paid reward, or null.</summary>
    public void show(eAdsController type, int packageId, Action<S2C_AdsReward?>? callback)
    {
        if (getData(type) is not { } data || !data.countOccasion())
        {
            callback?.Invoke(null);
            return;
        }

        manager.show(packageId, (_, playResult) =>
        {
            if (playResult != eAdsPlayResult.Rewarded)
            {
                callback?.Invoke(null);
                return;
            }
            data.restart();
            FirebaseAnalyticsManager.instance.eventRewardAds((int)type);
            GameServerManager.instance.requestVirtual(
                new C2S_AdsReward { adsControllerTableId = (int)type }, answer => callback?.Invoke(answer as S2C_AdsReward));
        });
    }
}
