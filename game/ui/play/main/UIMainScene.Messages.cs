/*
 * Passes the events of a fight to the widgets that show them: the gauge and the fish state for the
 * fish, the controller for the sweeps and the effect for the warnings. The state methods create
 * and remove the gauge and the fish state, so both are null-checked here, while the controller and
 * the effect are built with the scene. The catch information is created and let go here.
 */
namespace Brookmere.Game;

// What the messages call. One that arrives after its widget has gone changes nothing.
public partial class UIMainScene
{
    public void setDamage(float damage, float lastHp, float maxHp, eDamage damageType)
    {
        // The check is static, so the numbers are checked whether or not the widget exists.
        UIFishState.assertDamage(damage, lastHp, maxHp);
        m_fishState?.setDamage(damage, lastHp, maxHp, damageType);
    }

    public void setFishState(eFishState fishState)
    {
        // The gauge decides for both widgets: without it the fish state is not told either.
        if (m_fishingGauge == null)
            return;

        m_fishingGauge.setFishState(fishState);
        m_fishState?.setFishState(fishState);
    }

    public void startTensionWarning(bool isMaxTension) => m_effect.startTensionWarning(isMaxTension);

    public void stopTensionWarning() => m_effect.stopTensionWarning();

    public void setActiveScreenWarning(bool isActive) => m_effect.setActiveScreenWarning(isActive);

    public void setActiveSweep(bool isActive, eSweep sweep)
    {
        // An attack that found no room will never end, so its fever is drained as if it had.
        bool isTaken = m_fishingController.setActiveSweep(isActive, sweep);
        if (sweep == eSweep.Fever)
            m_fishingGauge?.setActiveFever(isActive && isTaken);
    }

    public void setSuccessSweep(eSweep sweep)
    {
        if (sweep == eSweep.Fever)
            m_fishingGauge?.setSuccessSweep();
        m_fishingController.setSuccessSweep(sweep);
        m_effect.setActiveScreenSwipe();
    }

    public void endFishingTutorial()
    {
        m_fishingGauge?.endTutorial();
        m_fishingController.endTutorial();
    }

    public void setActiveCatchFishInfo(bool isActive)
    {
        if (!isActive)
        {
            m_catchFishInfo?.setStatus(
                UICatchFishInfo.eStatus.Hide, UICatchFishInfo.eMovePosition.Center, UICatchFishInfo.eMovePosition.Left);
            // Forgetting the widget while it moves out means that hookJumpEnd can no longer remove
            // it, and that the next request creates a new one.
            m_catchFishInfo = null;
            return;
        }

        if (m_catchFishInfo == null)
        {
            m_catchFishInfo = HudWidget.create<UICatchFishInfo>(eResource.UICatchFishInfo, catchFishInfoParent, isFilling: true);
            m_catchFishInfo.initialize();
        }

        m_catchFishInfo.requestCatchFishInfo();
    }
}
