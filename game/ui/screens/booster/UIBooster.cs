/*
 * Keeps one tile in step with the booster record that the server sends. initialize asks for the
 * record, setBooster stores it, and checkActive redraws the tile from it. A click leads through a
 * message box and showAds to requestBoosterActive, whose answer comes in through setBooster again.
 * Until the first answer m_booster is null, and clicks and redraws do nothing.
 */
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

    private Countdown? m_coCoolTime;
    private VirtualBooster? m_booster;
    private eBooster m_type;

    public void initialize(eBooster type)
    {
        m_type = type;
        m_shineMover.initialize();
        GameServerManager.instance.requestVirtual<S2C_BoosterData>(new C2S_BoosterData { type = type },
            data => setBooster(data.booster));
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

        // A type without a text of its own falls to eString.None; the row's minutes are filled
        // into the text.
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

    /// <summary>
    /// This can run before the server has answered; checkActive then returns at its null test.
    /// </summary>
    protected override void OnEnable() => checkActive();

    private void checkActive()
    {
        if (m_booster == null || findRow(m_booster.type) is not { } row)
            return;

        var resources = GameResourceManager.instance;
        // The result decides the whole look below. checkActive is handed over as a callback, so
        // the tile can redraw itself without another server answer.
        bool isActive = Countdown.restart(this, ref m_coCoolTime, m_booster.endTime, showCoolTime, checkActive);
        m_icon.Sprite = resources.getSprite(isActive ? row.activeIconId : row.inactiveIconId);
        m_ads.Active = !isActive && !GameAdsManager.instance.isNoAds;
        m_mask.Object.Active = m_caption.Active = m_shineMover.Object.Active = !isActive;
        // The label's parent is switched, not the label alone, so that the timer around it goes
        // too.
        m_coolTime.Object.Parent!.Active = m_activeGlow.Active = isActive;
        if (isActive)
            return;
        // Only the offer look needs the mask's sprite and the shine, so a running booster has
        // returned by now.
        m_mask.Sprite = resources.getSprite(row.maskId);
        m_shineMover.play(true, null);
    }

    private void showCoolTime(int seconds) => m_coolTime.Text = StringHelper.secondToMS(seconds);

    private void showAds() => GameAdsManager.instance.showThen(eAdsController.Booster, m_button, requestBoosterActive);

    private void requestBoosterActive() =>
        GameServerManager.instance.requestVirtual<S2C_BoosterActive>(new C2S_BoosterActive { type = m_booster!.type }, active =>
        {
            // The new record is in place before the message about it goes out.
            setBooster(active.booster);
            GameMsgManager.instance.addMsg(new RefreshActiveBooster(m_type));
        });

    private static BoosterRow? findRow(eBooster type) =>
        GameTableManager.instance.getTable<BoosterTable>(eTable.Booster).getRow(type);
}
