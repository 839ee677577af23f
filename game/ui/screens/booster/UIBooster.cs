namespace Brookmere.Game;

/// <summary>Offers a booster for an advertisement, and counts it down while it runs.</summary>
public partial class UIBooster : UIPanel
{
    private Button m_button = null!;
    private Image m_icon = null!;
    private Image m_mask = null!;
    private SceneObject m_ads = null!;
    private SceneObject m_caption = null!;
    private SceneObject m_activeGlow = null!;
    private Label m_coolTime = null!;
    private UIMoveTransform m_shineMover = null!;

    private Routine? m_coCoolTime;
    private VirtualBooster? m_booster;
    private eBooster m_type;

    public void initialize(eBooster type)
    {
        m_type = type;
        m_shineMover.initialize();
        GameServerManager.instance.requestVirtual(new C2S_BoosterData { type = type }, s2c =>
        {
            if (s2c is S2C_BoosterData data)
                setBooster(data.booster);
        });
    }

    public void setBooster(VirtualBooster? booster)
    {
        m_booster = booster;
        checkActive();
    }

    public void onClick()
    {
        if (m_booster == null || m_booster.isActive() || findRow(m_booster.type) is not { } row)
            return;

        var explanation = m_booster.type switch
        {
            eBooster.Exp => eString.BoosterExpExplain,
            eBooster.Gold => eString.BoosterGoldExplain,
            _ => eString.None,
        };
        GameUIManager.instance.openMessageBox(
            StringHelper.get(eString.Information), StringHelper.get(explanation, row.activeMinute),
            UIMessageBox.eType.OkCancel, isOpenPause: false, isShowAds: true, showAds, null);
    }

    protected override void OnEnable() => checkActive();

    private void checkActive()
    {
        if (m_booster == null)
            return;

        CoroutineHelper.stopCoroutine(this, ref m_coCoolTime);
        if (findRow(m_booster.type) is not { } row)
            return;

        var resources = GameResourceManager.instance;
        bool isActive = m_booster.isActive();
        m_icon.Sprite = resources.getSprite(isActive ? row.activeIconId : row.inactiveIconId);
        m_ads.Active = m_mask.Object.Active = m_caption.Active = m_shineMover.Object.Active = !isActive;
        m_coolTime.Object.Parent!.Active = m_activeGlow.Active = isActive;
        if (isActive)
        {
            Countdown.restart(
                this, ref m_coCoolTime, m_booster.endTime, left => m_coolTime.Text = StringHelper.secondToMS(left), checkActive);
        }
        else
        {
            m_mask.Sprite = resources.getSprite(row.maskId);
            m_shineMover.play(true, null);
        }
    }

    private void showAds() => GameAdsManager.instance.show(eAdsController.Booster, m_button, isWatched =>
    {
        if (isWatched)
            requestBoosterActive();
    });

    private void requestBoosterActive() =>
        GameServerManager.instance.requestVirtual(new C2S_BoosterActive { type = m_booster!.type }, s2c =>
        {
            if (s2c is not S2C_BoosterActive active)
                return;

            setBooster(active.booster);
            GameMsgManager.instance.addMsg(new RefreshActiveBooster(m_type));
        });

    private static BoosterRow? findRow(eBooster type) =>
        GameTableManager.instance.getTable<BoosterTable>(eTable.Booster).getRow(type);
}
