/*
 * Shows one species of one map as a card and lets the player claim its reward. The scroll view
 * supplies the create data, and initialize sets every part of the card from it. A press on the
 * reward button opens a box with two ways to claim, with or without an advertisement, and both end
 * in requestReward. That method posts messages on success but leaves the button showing;
 * setReceiveReward hides it.
 */
namespace Brookmere.Game;

/// <summary>
/// Holds copied values, so a later change to the catalog entry does not reach a card already built.
/// </summary>
public class UICatalogScrollItemCreateData : UIScrollItemCreateData
{
    public int mapId;
    public int fishModelId;

    /// <summary>0 for a species that has not been caught.</summary>
    public float fishSize;
    public bool isReceived;
    public eFishGrade fishGrade;
}

/// <summary>One species: its picture or silhouette, the player's record and, until it is taken, its reward.</summary>
public partial class UICatalogScrollItem : UIScrollItem
{
    public UIFishImage m_fishIcon = null!;
    public Label m_fishName = null!;
    public Label m_record = null!;
    public Reward? m_reward;
    public SceneObject? m_block;

    /// <summary>The template supplies the first; the rest are copies of it.</summary>
    public List<UIFishGradeStar> m_stars = [];

    /// <summary>
    /// The two ids together identify the card, both in the scroll view's search and in the reward
    /// request.
    /// </summary>
    private int m_mapId;
    private int m_fishModelId;

    public int mapId => m_mapId;
    public int fishModelId => m_fishModelId;

    /// <summary>
    /// Depends on the map and the advertisement weight, not on the species: a table reward of 5
    /// with a weight of 2 gives 10.
    /// </summary>
    private int rewardCount => GameTableManager.instance.getTable<CatalogTable>(eTable.Catalog).getReward(m_mapId)
        * GameAdsManager.instance.getAdsRewardWeight();

    public override void initialize(UIScrollItemCreateData createData)
    {
        base.initialize(createData);
        var data = (UICatalogScrollItemCreateData)createData;
        (m_mapId, m_fishModelId) = (data.mapId, data.fishModelId);
        var fish = GameTableManager.instance.getRow<FishModelRow>(eTable.FishModel, m_fishModelId)!;
        // A size above zero is the sign of a catch; it decides the picture, the animation and
        // whether a reward can show.
        bool isExist = data.fishSize > 0;

        setFishIcon(isExist, fish.iconId);
        setFishName(fish.nameId);
        setRecord(data.fishSize);
        setActiveReward(isExist, data.isReceived);
        setRewardCount(rewardCount);
        setFishGradeStar(data.fishGrade);
        setActiveBlock(false);
    }

    public void setFishIcon(bool isExist, int iconId) => m_fishIcon.setIcon(isExist, iconId);

    public void setFishName(int nameId) => m_fishName.Text = StringHelper.get(nameId);

    public void setRecord(float fishSize) =>
        m_record.Text = fishSize == 0 ? StringHelper.get(eString.QuestionMark) : StringHelper.fishSizeToStandardUnit(fishSize);

    /// <summary>
    /// The reward shows only for a species that is caught and not yet claimed. The animation is
    /// stopped first, so a card without a reward object returns with it still; otherwise it runs
    /// for each caught species, claimed or not.
    /// </summary>
    public void setActiveReward(bool isExist, bool isReceived)
    {
        playFishIconAnimation(false);
        if (m_reward == null)
            return;
        playFishIconAnimation(isExist);
        m_reward.root.Active = isExist && !isReceived;
    }

    public void setRewardCount(int count) => m_reward?.count.Text = $"+{count:#,##0}";

    public void setFishGradeStar(eFishGrade grade) => GameHelper.setFishGradeStar(grade, m_stars.FirstOrDefault(), m_stars);

    public void setActiveBlock(bool active) => m_block?.Active = active;

    public void playFishIconAnimation(bool isPlay)
    {
        if (isPlay)
            m_fishIcon.playAnimation();
        else
            m_fishIcon.stopAnimation();
    }

    public void setReceiveReward() => m_reward?.root.Active = false;

    /// <summary>
    /// The first action claims at once; the second shows an advertisement and then claims with
    /// isShowAds set.
    /// </summary>
    public void onReward() => GameUIManager.instance.openAdsMessageBox(
        StringHelper.get(eString.Reward), StringHelper.get(eString.CatalogRewardQuestion, rewardCount),
        () => requestReward(false), showRewardAds);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            m_fishIcon.Dispose();
        base.Dispose(disposing);
    }

    private void showRewardAds() => GameAdsManager.instance.showThen(eAdsController.Catalog, null, () => requestReward(true));

    private void requestReward(bool isShowAds)
    {
        // The block goes up before the request and comes down in the callback, whatever kind of
        // answer arrives.
        setActiveBlock(true);
        var request = new C2S_CatalogReward { mapId = m_mapId, fishModelId = m_fishModelId, isShowAds = isShowAds };
        GameServerManager.instance.requestVirtual(request, s2c =>
        {
            // Another kind of answer posts nothing, and the reward button stays for a new try.
            if (s2c is S2C_CatalogReward answer)
            {
                GameMsgManager.instance.addMsg(new SetItemMsg(answer.item, m_reward?.icon.Object));
                GameMsgManager.instance.addMsg(new ReceiveCatalogRewardMsg(m_mapId, m_fishModelId));
            }
            setActiveBlock(false);
        });
    }

    public sealed class Reward
    {
        public SceneObject root = null!;
        public Label count = null!;
        public Image icon = null!;
    }
}
