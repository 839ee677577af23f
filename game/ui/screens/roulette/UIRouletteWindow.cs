/*
 * Runs the prize wheel's screen, from the press of a spin button to the prize window. The free and
 * the advertised spin both end in requestRouletteItemSelectId; its answer names the prize, updates
 * the buttons and the timer through setStatus, and starts the wheel, whose callback opens the
 * prize window. While the wheel turns, m_isRunning keeps the player from closing the window or
 * spinning again. Opening the window also asks the server whether an earlier prize is still
 * waiting.
 */
namespace Brookmere.Game;

public class UIRouletteWindowCreateData : GameUIWindowCreateData;

/// <summary>The prize wheel. The server draws the prize first; the wheel only has to come to rest on it.</summary>
public partial class UIRouletteWindow : UIGameWindow
{
    private SceneObject m_arrow = null!;
    private UIRoulettePan m_pan = null!;
    private UIChaserLights m_lights = null!;
    private SceneObject m_spinParent = null!;
    private UIInteractableButton m_normalSpinButton = null!;
    private UIInteractableButton m_adsSpinButton = null!;
    private SceneObject m_closeButton = null!;
    private Label m_coolTime = null!;
    private Label m_adsSpinText = null!;
    private Countdown? m_coCoolTime;
    private bool m_isRunning;

    public override void initialize(UIWindowCreateData createData)
    {
        m_pan.initialize();
        base.initialize(createData);
        setRunning(false);
        m_arrow.Active = false;
        // The timer reads zero until the server's answer reaches setStatus.
        showCoolTime(0);
        offerUncollectedPrize();
    }

    public override void onClose()
    {
        if (!m_isRunning)
            base.onClose();
    }

    public void onNormalSpin()
    {
        if (!m_isRunning)
            requestRouletteItemSelectId();
    }

    public void onAdsSpin()
    {
        if (!m_isRunning)
            showAds();
    }

    /// <summary>Turns the wheel to a prize for show: nothing is drawn and nothing is paid.</summary>
    public void run(int rouletteItemId) => run(rouletteItemId, null);

    protected override void endOpenEvent() => m_arrow.Active = true;

    private void setRunning(bool isRunning)
    {
        m_isRunning = m_lights.isExcited = isRunning;
        m_closeButton.Active = m_spinParent.Active = !isRunning;
    }

    private void showAds() =>
        GameAdsManager.instance.showThen(eAdsController.Roulette, m_adsSpinButton, requestRouletteItemSelectId);

    /// <summary>
    /// The countdown takes a callback without arguments, which this overload provides; setStatus
    /// passes it on.
    /// </summary>
    private void requestRouletteInfo() => requestRouletteInfo(null);

    private void requestRouletteInfo(Action<S2C_RouletteInfo>? then) =>
        GameServerManager.instance.requestVirtual<S2C_RouletteInfo>(new C2S_RouletteInfo(), info =>
        {
            setStatus(info.coolTime, info.lastAdsFreeCount);
            then?.Invoke(info);
        });

    // A prize drawn before the game was left, by a quit or a crash, is still the player's, and the next spin would replace it.
    // The idle screen's button, which let the player in for it, is told that the wheel has it in hand now.
    private void offerUncollectedPrize() => requestRouletteInfo(info =>
    {
        // An id of 0 or less means that no prize is waiting. One that is waiting is handed over
        // without a spin, after setStatus has already dealt with the same answer.
        if (info.rouletteItemId <= 0)
            return;
        GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.Roulette, info.coolTime, info.lastAdsFreeCount));
        openRouletteGetItemWindow(info.rouletteItemId);
    });

    private void requestRouletteItemSelectId() =>
        request<S2C_RouletteItemSelectId>(new C2S_RouletteItemSelectId(), drawn =>
        {
            GameMsgManager.instance.addMsg(new RefreshUIMsg(eRefreshUI.Roulette, drawn.coolTime, drawn.lastAdsFreeCount));
            // The buttons are set before the spin hides their parent, so they are already right
            // when it shows again.
            setStatus(drawn.coolTime, drawn.lastAdsFreeCount);
            spin(drawn.rouletteItemId);
        });

    private void spin(int rouletteItemId) => run(rouletteItemId, () => openRouletteGetItemWindow(rouletteItemId));

    private void run(int rouletteItemId, Action? stopCallback)
    {
        setRunning(true);
        m_pan.run(rouletteItemId, () =>
        {
            // The window is unlocked before the callback, so the player can close it again by the
            // time the prize window opens. A spin for show has no callback and ends here.
            setRunning(false);
            stopCallback?.Invoke();
        });
    }

    private void setStatus(long coolTime, int lastAdsFreeCount)
    {
        // The result of restart is taken as whether a wait is still running. During a wait with 2
        // advertised spins left, the timer and the advertisement button with (2) are shown; with 0
        // left, just the timer; with no wait, just the free button.
        bool isFree = !Countdown.restart(this, ref m_coCoolTime, coolTime, showCoolTime, requestRouletteInfo);
        m_normalSpinButton.Object.Active = isFree;
        m_coolTime.Object.Parent!.Active = !isFree;
        m_adsSpinButton.Object.Active = !isFree && lastAdsFreeCount > 0;
        setLastAdsFreeCount(lastAdsFreeCount);
    }

    private void setLastAdsFreeCount(int count) => m_adsSpinText.Text = $"{StringHelper.get(eString.Spin)} ({count})";

    private void showCoolTime(int seconds) => m_coolTime.Text = StringHelper.secondToHMS(seconds);

    private static void openRouletteGetItemWindow(int rouletteItemId) =>
        GameUIManager.instance.openWindow(new UIRoulettegetItemWindowCreateData
        {
            resourceId = eResource.UIRouletteGetItemWindow,
            lastWindowDeactive = false,
            rouletteItemId = rouletteItemId,
        });
}
