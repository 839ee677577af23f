/*
 * Handles the buttons of the window for a landed fish. Selling and keeping both end in settle,
 * which blocks input, sends the request and refuses a catch that has been settled already; onSell
 * and onPutInAquarium first pass checkInterstitial, which counts them and may show an
 * advertisement. A successful answer posts its messages and leaves after a delay, while a full
 * aquarium opens the aquarium window and leaves the catch unsettled.
 */
namespace Brookmere.Game;

// The ways out of the window, and the offers beside them.
public partial class UISuccessResultWindow
{
    /// <summary>Time for the coins to fly and the toast to be read.</summary>
    private const float LEAVE_DELAY = 1;

    /// <summary>The catch has been sold or kept. The server would accept it a second time.</summary>
    private bool m_isSettled;

    public override void back()
    {
        if (!m_isActiveBlock)
            onSell();
    }

    /// <summary>
    /// Players without advertisements send isShowAds = true here, which goes with the higher price
    /// that setReward shows them on the plain sale.
    /// </summary>
    public void onSell() => checkInterstitial(() => requestSell(GameAdsManager.instance.isNoAds));

    public void onAdsSell() => GameAdsManager.instance.showThen(eAdsController.Sell, m_adsSell, () => requestSell(true));

    public void onPutInAquarium() => checkInterstitial(() => settle(new C2S_AquariumPutIn(), responsePutInAquarium));

    public void onCatalog() => post(new UIOpenWindowMsg(new GameUIWindowCreateData { resourceId = eResource.UICatalogWindow }, 0));

    public void onSnsShare()
    {
        setActiveBlock(true);
        GameHelper.share(() => request<S2C_SnsShareReward>(new C2S_SnsShareReward(), answer =>
        {
            if (answer.item is not { id: > 0 } item)
                return;
            post(new SetItemMsg(item, m_snsShareRewardIcon));
            m_snsShareRewardIcon.Active = false;
        }));
    }

    public void onClickFishStruggle()
    {
        GameVibrationManager.instance.vibrate(this, eVibrationId.ClickFishStruggle);
        MsgTargets.mainScene?.catchFishLine?.setFishStruggle(true);
    }

    public void onShowCardReward() =>
        GameUIManager.instance.openWindow(new GameUIWindowCreateData { resourceId = eResource.UICardGenealogyRewardWindow });

    public void openCrossApp() =>
        GameUIManager.instance.openWindow(new UICrossAppWindowCreateData { resourceId = eResource.UICrossAppWindow, isQuit = false });

    public void refreshCatalogReward() => request<S2C_IsUnReceivedCatalogReward>(
        new C2S_IsUnReceivedCatalogReward(), answer => setCatalogReward(answer.isUnReceivedCatalogReward));

    private static void checkInterstitial(Action next)
    {
        var fishing = User.instance.fishing;
        // The count is raised first and compared after. With a limit of 3 the first two choices go
        // straight on, and the third resets the count and asks for an advertisement; onAdsSell is
        // not counted.
        bool isDue = ++fishing.sellOrPutInAquariumCount >= FirebaseRemoteConfig.successCountInterstitial;
        if (isDue)
            fishing.sellOrPutInAquariumCount = 0;
        afterInterstitial(isDue, eAdsController.SellOrPutInAquarium, next);
    }

    private void settle(C2S c2s, Action<S2C> response)
    {
        if (m_isSettled)
            return;

        setActiveBlock(true);
        GameServerManager.instance.requestVirtual(c2s, s2c =>
        {
            // m_isSettled is written before setActiveBlock, which reads it: after success the
            // block stays, after a failure false lifts it. The response runs last, so that a
            // window it opens finds the input already released.
            m_isSettled = s2c.isSuccess;
            setActiveBlock(m_isSettled);
            response(s2c);
        });
    }

    private void requestSell(bool isShowAds) => settle(new C2S_CaughtFishSell { isShowAds = isShowAds }, s2c =>
    {
        if (s2c is not S2C_CaughtFishSell answer)
            return;
        post(new UserLevelExpMsg(answer.level, answer.exp));
        post(new SetItemMsg(answer.item, m_gold.icon));
        post(new FishingStateMsg(eFishingState.Idle) { delay = LEAVE_DELAY });
    });

    private void responsePutInAquarium(S2C s2c)
    {
        if (s2c is S2C_AquariumPutIn answer)
        {
            UIAquariumPutInWaiting.announce(answer);

            // The tutorial goes on in the aquarium, where this fish is swimming already: it is not left waiting to be put in.
            post(User.instance.tutorial.isCompleted
                ? new FishingStateMsg(eFishingState.Idle) { delay = LEAVE_DELAY }
                : new UIOpenWindowMsg(new UIAquariumWindowCreateData(), LEAVE_DELAY));
        }
        else if (s2c.error == (int)eProtocolError.NotEnoughAquariumSlot)
        {
            // The aquarium window is told which fish is waiting, and its closing refreshes the
            // slot count and the growth badge here.
            GameUIManager.instance.openWindow(new UIAquariumWindowCreateData
            {
                putInFishId = m_fishId,
                disposeCallback = onAquariumClosed
            });
        }
    }

    private void onAquariumClosed()
    {
        // The aquarium window may close after this one, whose labels must not be written to by
        // then.
        if (!isDisposed)
            setAquarium();
    }
}
