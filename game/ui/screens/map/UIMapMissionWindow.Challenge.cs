/*
 * Runs the paid lure in the mission window, in two exchanges with the server. On opening,
 * requestGetChallengeFish learns which fish is lured, if any, and has the buttons drawn from it. A
 * press sends the window's own fish; the answer then stores it, redraws the button and goes
 * straight on to fishing, by way of a journey if the mission lies on another map. m_challengeFish
 * holds the lured fish between these steps.
 */
namespace Brookmere.Game;

// The challenge: for a price, the next cast is sure to hook the mission's fish.
public partial class UIMapMissionWindow
{
    private readonly ChallengeFish m_challengeFish = new();

    public void requestGetChallengeFish(VirtualMission mission) =>
        GameServerManager.instance.requestVirtual<S2C_GetChallengeFish>(new C2S_GetChallengeFish(), answer =>
        {
            // Stored first, because setButtonStatus can reach showChallenge, which reads it to
            // choose the button's text and whether it can be pressed.
            m_challengeFish.fishModelId = answer.fishModelId;
            setButtonStatus(mission);
        });

    public void onChallengeFish() => requestSetChallengeFish();

    public void requestSetChallengeFish() =>
        claim<S2C_SetChallengeFish>(new C2S_SetChallengeFish { fishModelId = m_fishModelId }, answer =>
        {
            GameMsgManager.instance.addMsg(new SetItemMsg(answer.item, m_challengeFish.priceType.Object));
            doneSettingChallengeFish(answer.fishModelId);
            startFishing();
        });

    public void doneChallengeFish(int fishModelId) =>
        m_challengeFish.text.Text = StringHelper.get(eString.ChallengeFishDone, StringHelper.getFishName(fishModelId));

    public void doneSettingChallengeFish(int fishModelId)
    {
        UIInstanceMessageManager.show(eString.ChallengeFishMessage, m_fishName.Text);
        m_challengeFish.fishModelId = fishModelId;
        showChallenge();
    }

    public void setChallengePrice(int fishModelId)
    {
        int priceId = fishModel(fishModelId).challengePriceId;
        // A price id of 0 or less has no row to look up: the label then shows a count of 0 and the
        // currency picture stays as it was.
        var price = priceId > 0 ? GameTableManager.instance.getRow<ChallengePriceRow>(eTable.ChallengePrice, priceId) : null;
        m_challengeFish.priceCount.Text = SystemHelper.toStr(price?.priceCount ?? 0, true);
        if (price != null)
            m_challengeFish.priceType.Sprite = GameResourceManager.instance.getCurrency(price.priceType);
    }

    public void startFishing()
    {
        onClose(CLOSE_DELAY);
        // With the player on map 1, a mission of map 2 asks for a journey with an immediate start.
        // A mission of map 1 needs none, so messages close the map window and call the start
        // button.
        if (m_mapId != User.instance.map.playMapId)
        {
            requestGoMap();
            return;
        }
        GameMsgManager.instance.addMsg(new UICloseWindowMsg(eResource.UIMapWindow, CLOSE_DELAY));
        GameMsgManager.instance.addMsg(new CallFishingStartButtonMsg(0, CLOSE_DELAY));
    }

    public void requestGoMap() => UIMapWindow.travel(m_mapId, isImmediatelyStart: true);

    private void showChallenge()
    {
        // A fish lured on another map blocks this button too, and the text then names that fish.
        bool isFree = m_challengeFish.fishModelId <= 0;
        m_challengeFish.button.setInteractable(isFree);
        if (isFree)
            m_challengeFish.text.Text = StringHelper.get(eString.ChallengeFish, m_fishName.Text);
        else
            doneChallengeFish(m_challengeFish.fishModelId);
        setChallengePrice(m_fishModelId);
    }

    private sealed class ChallengeFish
    {
        public SceneObject root = null!;
        public UIInteractableButton button = null!;
        public Label text = null!;
        public Image priceType = null!;
        public Label priceCount = null!;

        /// <summary>The fish that the player has already lured, on any map; 0 or less for none.</summary>
        public int fishModelId { get; set; }
    }
}
