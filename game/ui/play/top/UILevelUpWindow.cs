/*
 * Fills the level-up prompt from its creation data and handles its two ways out. Declining closes
 * it at once; claiming shows an advertisement, then requests the reward for the stored level,
 * announces the item and closes after a delay. Both overloads of onClose pass on the creator's
 * callback, on which UIUser waits before it goes on to the next level.
 */
namespace Brookmere.Game;

public class UILevelUpCreateData : GameUIWindowCreateData
{
    public int level;
    public Action? closeCallback;
}

/// <summary>Celebrates a new level, and offers a reward for an advertisement.</summary>
public partial class UILevelUpWindow : UIGameWindow
{
    private Label m_levelText = null!;
    private Image m_adsRewardIcon = null!;
    private Label m_adsRewardCount = null!;
    private Button m_adsReward = null!;
    private int m_level;
    private Action? m_closeCallback;

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        var data = (UILevelUpCreateData)createData;
        m_level = data.level;
        m_closeCallback = data.closeCallback;
        m_levelText.Text = $"{m_level}";
        // Without a table row for the level, the number is still shown and the gift keeps what the
        // template gave it.
        if (GameTableManager.instance.getRow<GameLevelRow>(eTable.GameLevel, m_level) is not { } row)
            return;

        m_adsRewardIcon.Sprite = GameResourceManager.instance.getCurrency(row.adsRewardType);
        m_adsRewardCount.Text = StringHelper.toValueX(row.adsRewardCount);
    }

    public override void onClose() => onClose(m_closeCallback, 0);

    public override void onClose(float delay) => onClose(m_closeCallback, delay);

    public void onNoThanks() => onClose();

    public void onShowAds() => GameAdsManager.instance.showThen(eAdsController.LevelUp, m_adsReward, requestAdsReward);

    private void requestAdsReward() =>
        claim<S2C_LevelUpAdsReward>(new C2S_LevelUpAdsReward { level = m_level }, reward =>
        {
            // The icon goes along with the message, so the window closes with a delay rather than
            // at once.
            GameMsgManager.instance.addMsg(new SetItemMsg(reward.item, m_adsRewardIcon.Object));
            onClose(CLOSE_DELAY);
        });
}
