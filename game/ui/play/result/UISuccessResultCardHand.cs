/*
 * Shows the hand after a catch and leads it to its reward. The window starts setCardAndLastOpen,
 * which blocks input, turns the cards and passes the hand to checkResult. Below five open cards it
 * stops there; from five on it shows the combination, perhaps a celebration, and then a message
 * box. With five open the box offers an advertisement, and the bonus card won by it sends the new
 * hand through setCardAndLastOpen again; otherwise requestCardReward collects the prize.
 */
namespace Brookmere.Game;

/// <summary>Turns the card that a catch has earned, and pays out a hand of five or six.</summary>
public class UISuccessResultCardHand : UICardHand
{
    private const float CARD_WIDTH = 118;

    private UISuccessResultWindow m_window = null!;
    private SceneObject m_itemGainEventStartObject = null!;
    private bool m_isTurning;

    public void layOut(UISuccessResultWindow window)
    {
        m_window = window;
        // Cards of 118 at steps of 132 leave gaps of 14. Six of them span 5 * 132 + 118 = 778,
        // which fits the 800 wide box that the window's sheet gives them.
        m_itemGainEventStartObject = deal(pitch: CARD_WIDTH + 14, fanDegrees: 0, index =>
            index < CardHand.FiveCount ? UICard.create<UICard>(CARD_WIDTH, true) : UISuccessResultBonusCard.create(CARD_WIDTH));
    }

    public void setCardAndLastOpen(CardHand cardHand)
    {
        setTurning(true);
        // The callback lifts the block, so a new path through checkResult has to call it, or the
        // input stays shut.
        setCards(cardHand, true, () => checkResult(cardHand, () => setTurning(false)));
    }

    public void checkResult(CardHand cardHand, Action callback)
    {
        if (cardHand.openCount < CardHand.FiveCount)
        {
            callback();
            return;
        }

        setCombination(cardHand);
        var genealogy = cardHand.isFullOpen() ? cardHand.fullGenealogy : cardHand.fiveGenealogy;
        // A hand of five is news in itself, a sixth card just when it changes the combination. If
        // five and six cards give the same one, it is not celebrated twice.
        bool isNews = cardHand.isFiveOpen() || genealogy != cardHand.fiveGenealogy;
        if (isNews && genealogy != eCardGenealogy.None)
            UICardReward.create(GameUIManager.instance.safeArea, genealogy, finish);
        else
            finish();

        void finish()
        {
            // The celebration stands outside the window and may outlive it.
            if (m_window.isDisposed)
                return;
            showResult(cardHand);
            callback();
        }
    }

    public void showResult(CardHand cardHand)
    {
        if (cardHand.isFullOpen())
            showFullOpenMsgBox(cardHand.fullGenealogy, cardHand.fiveGenealogy);
        else if (cardHand.isFiveOpen())
            showFiveOpenMsgBox(cardHand.fiveGenealogy);
    }

    public void showFullOpenMsgBox(eCardGenealogy fullGenealogy, eCardGenealogy fiveGenealogy)
    {
        var body = fullGenealogy == eCardGenealogy.None ? eString.TooBad
            : fullGenealogy == fiveGenealogy ? eString.CombinationCard
            : eString.CongratulationCard;
        GameUIManager.instance.openOkCenterMsgBox(eString.Information, body, false, requestCardReward);
    }

    public void showFiveOpenMsgBox(eCardGenealogy genealogy)
    {
        string verdict = StringHelper.get(genealogy == eCardGenealogy.None ? eString.TooBad : eString.CongratulationCard);
        GameUIManager.instance.openMessageBox(
            StringHelper.get(eString.Information), $"{verdict}\n{StringHelper.get(eString.ShowAdsBonusCard)}",
            UIMessageBox.eType.OkCancel, isOpenPause: false, isShowAds: true, showBonusAds, requestCardReward);
    }

    public void showBonusAds()
    {
        m_window.setActiveBlock(true);
        GameAdsManager.instance.show(eAdsController.CardBonus, null, isWatched =>
        {
            m_window.setActiveBlock(false);
            if (isWatched)
                requestOpenBonusCard();
        });
    }

    public void requestOpenBonusCard() =>
        m_window.request<S2C_OpenBonusCard>(new C2S_OpenBonusCard(), answer => setCardAndLastOpen(answer.cardHand));

    public void requestCardReward() => GameServerManager.instance.requestVirtual(new C2S_CardReward(), s2c =>
    {
        // Without an item, or with an id of 0, there is nothing to hand over and no message is
        // posted.
        if (s2c is S2C_CardReward { item: { id: > 0 } item })
            GameMsgManager.instance.addMsg(new SetItemMsg(item, m_itemGainEventStartObject));
    });

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        // The back-button block belongs to a shared manager and would outlast the window if it
        // closed in the middle of a turn.
        if (disposing && m_isTurning)
            setTurning(false);
    }

    private void setTurning(bool isTurning)
    {
        m_isTurning = BackButtonManager.instance.isBlock = isTurning;
        m_window.setActiveBlock(isTurning);
    }
}
