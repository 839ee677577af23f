/*
 * Runs the daily bonus dialog in one of two modes, which initialize picks from the create data. It
 * fills the matching panel from a DailyBonus row, and setStatus then shows that panel and writes
 * the texts. Each button leads to a server request, and the window closes from the answer's
 * callback. A claim also publishes the received item and stores the next reservation's id on the
 * User.
 */
namespace Brookmere.Game;

/// <summary>Pays today's bonus, or offers to reserve tomorrow's.</summary>
public partial class UIDailyBonusWindow : UIGameWindow
{
    public enum eStatus
    {
        None = 0,
        NormalReceive = 1,
        ReservationReceive = 2,
        Reserve = 3,
    }

    private const float RESERVE_INFO_DROP = 53;
    private readonly Reservation m_reservation = new();
    private readonly Receive m_receive = new();
    private Label m_subTitle = null!;
    private Label m_info = null!;

    /// <summary>The window always waits its turn in the queue.</summary>
    public static void enqueue(UIDailyBonusCreateData createData)
    {
        // Set here, so callers need not fill it in, and the same value serves as the window's
        // number in the queue.
        createData.resourceId = eResource.UIDailyBonusWindow;
        GameUIManager.instance.enqueueWindow((int)createData.resourceId, createData);
    }

    public override void initialize(UIWindowCreateData createData)
    {
        base.initialize(createData);
        var data = (UIDailyBonusCreateData)createData;
        // The next id takes precedence: with nextReservationId 7 and reservationId 3, the window
        // offers to reserve row 7 and does not look at row 3.
        if (data.nextReservationId > 0)
        {
            m_reservation.set(findRow(data.nextReservationId));
            setStatus(eStatus.Reserve);
        }
        else
        {
            m_receive.set(findRow(data.reservationId));
            setStatus(data.isReserved ? eStatus.ReservationReceive : eStatus.NormalReceive);
        }
    }

    public void onReceiveNormal() => requestGetReward(false);

    /// <summary>
    /// The doubled claim is sent only as the follow-up of showThen, while onReceiveNormal sends its
    /// request at once.
    /// </summary>
    public void onReceiveAds() =>
        GameAdsManager.instance.showThen(eAdsController.DailyBonus, m_receive.ads, () => requestGetReward(true));

    /// <summary>
    /// The request names no row, so the one shown in the window serves for display only.
    /// </summary>
    public void onReservation() =>
        request<S2C_DailyBonusReservation>(new C2S_DailyBonusReservation(), _ =>
        {
            UIInstanceMessageManager.show(eString.ReservationComplete);
            onClose();
        });

    private void setStatus(eStatus status)
    {
        bool isReserve = status == eStatus.Reserve;
        m_reservation.root.Active = isReserve;
        m_receive.root.Active = !isReserve;
        m_subTitle.Text = StringHelper.get(isReserve ? eString.RewardReservation : eString.TodayReward);
        // NormalReceive takes the default text, and so would None, which initialize never passes.
        m_info.Text = StringHelper.get(status switch
        {
            eStatus.Reserve => eString.ReservationTip,
            eStatus.ReservationReceive => eString.ReservationReward,
            _ => eString.NotReserved,
        });
        // Moves the line relative to where it stands, so the reserve state must be set only once
        // per layout; a second call would lower it by another 53.
        if (isReserve)
            m_info.Object.Rect.AnchorOffset -= new Vector2(0, RESERVE_INFO_DROP);
    }

    /// <summary>
    /// The isAds flag is all that tells the server which amount was claimed; the doubled number on
    /// the button is not sent.
    /// </summary>
    private void requestGetReward(bool isAds) =>
        claim<S2C_DailyBonusReward>(new C2S_DailyBonusReward { isAds = isAds }, reward =>
        {
            GameMsgManager.instance.addMsg(new SetItemMsg(reward.item, m_receive.itemIcon.Object));
            // Kept on the User because it has to outlast this window.
            User.instance.nextReservationId = reward.nextDailyBonusId;
            onClose(CLOSE_DELAY);
        });

    /// <summary>
    /// An unknown id gives a new, empty row instead of null, so the set methods can read it without
    /// a check.
    /// </summary>
    private static DailyBonusRow findRow(int id) =>
        GameTableManager.instance.getRow<DailyBonusRow>(eTable.DailyBonus, id) ?? new DailyBonusRow();

    private sealed class Reservation
    {
        public SceneObject root = null!;
        public Image itemIcon = null!;
        public Label itemCount = null!;

        public void set(DailyBonusRow row)
        {
            itemIcon.Sprite = GameResourceManager.instance.getSprite(row.iconId);
            itemCount.Text = StringHelper.toValueX(row.currencyValue);
        }
    }

    private sealed class Receive
    {
        public SceneObject root = null!;
        public Image itemIcon = null!, normalItemIcon = null!, adsItemIcon = null!, noAdsItemIcon = null!;
        public Label normalItemCount = null!, adsItemCount = null!, noAdsItemCount = null!;
        public Button ads = null!;

        /// <summary>
        /// Fills the controls of both button layouts, since the checker decides separately which
        /// one is seen.
        /// </summary>
        public void set(DailyBonusRow row)
        {
            var resources = GameResourceManager.instance;
            itemIcon.Sprite = resources.getSprite(row.iconId);
            normalItemIcon.Sprite = adsItemIcon.Sprite = noAdsItemIcon.Sprite = resources.getCurrency(row.currencyType);
            normalItemCount.Text = StringHelper.toValueX(row.currencyValue);
            // The 2L makes the product a long, so doubling 1,500,000,000 gives 3,000,000,000 and
            // does not overflow an int.
            adsItemCount.Text = noAdsItemCount.Text = StringHelper.toValueX(2L * row.currencyValue);
        }
    }
}
